// Renders the SVG sources under art/ to the bitmaps that ship. See art/README.md.
using Renderer.Icons;
using Renderer.Intro;
using SkiaSharp;
using Svg.Skia;

// Only a lone "intro" or "icons" selects these modes; in any other arguments each word is taken as
// a path.
if (args is ["intro"])
{
    IntroVideo.Render();
    return;
}

if (args is ["icons"])
{
    ProgramIcons.Render();
    return;
}

// Folders are searched in depth, while a file is taken as given. The paths are relative, so the
// program must run from the folder that holds art.
var sources = args.Length > 0 ? args : ["art/game", "art/cast"];
var files = sources.SelectMany(path =>
    Directory.Exists(path) ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories) : [path]);

foreach (var file in files.Order())
{
    // The place under art decides name and format: art/cast/teo/portrait.svg becomes
    // teo-portrait.jpg, and art/game/items/heart.svg becomes items/heart.webp. Any other place
    // throws before this file is loaded, though files earlier in the order are already written.
    var (target, format, quality) = TargetOf(Path.GetRelativePath("art", file).Split(Path.DirectorySeparatorChar));
    using var svg = new SKSvg();
    var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
    // The bitmap takes the drawing's own size, one pixel to a unit, so the SVG's dimensions set
    // the resolution.
    var size = picture.CullRect.Size.ToSizeI();
    using var image = SKImage.FromPicture(picture, size).ToRasterImage();
    using var data = image.Encode(format, quality);
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    File.WriteAllBytes(target, data.ToArray());
    Console.WriteLine($"{target}  {size.Width}x{size.Height}  {data.Size / 1024} KB");
}

static (string Path, SKEncodedImageFormat Format, int Quality) TargetOf(string[] source) => source switch
{
    // The client caches by file name alone, so the folder becomes part of the name.
    ["cast", var owner, var name] =>
        ($"src/LocalServer/content/media/{owner}-{Path.ChangeExtension(name, "jpg")}", SKEncodedImageFormat.Jpeg, 88),
    ["game", .. var rest] =>
        (Path.ChangeExtension(Path.Combine(["src/Game/assets/pictures", .. rest]), "webp"), SKEncodedImageFormat.Webp, 92),
    _ => throw new ArgumentException($"{string.Join('/', source)} is in neither art/cast/<owner> nor art/game."),
};
