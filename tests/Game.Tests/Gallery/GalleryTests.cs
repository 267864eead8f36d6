/*
 * Finds every GalleryPage subclass by reflection and draws them side by side, each in its own
 * isolated game but all against one local server. A page's Stage writes pictures, shown object
 * names and problems into that page's GalleryReport. The test then merges the reports, draws
 * contact sheets and fails with one line per problem.
 */
using Pelva.LocalServer;
using SkiaSharp;

namespace Game.Tests.Gallery;

public class GalleryTests
{
    /// <summary>To draw one page only, name it: <c>GALLERY=Chat dotnet test tests/Game.Tests --filter GalleryTests</c>.</summary>
    [Fact]
    public async Task Every_template_opens_and_its_texts_fit()
    {
        var only = Environment.GetEnvironmentVariable("GALLERY");
        // An unset variable becomes an empty prefix, which matches all pages; GALLERY=Match picks
        // MatchGallery.
        var pages = typeof(GalleryPage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GalleryPage)) && type.Name.StartsWith(only ?? "", StringComparison.Ordinal))
            .OrderBy(type => type.Name);
        // Declared before the server so that it is disposed after it, since the server keeps its
        // data there.
        using var folder = new TempFolder();
        await using var server = await LocalGameServer.StartAsync(new() { DataFolder = folder.Path, Port = 0 });

        var reports = await Task.WhenAll(
            pages.Select(page => Draw(page.FullName!, page.Name.Replace("Gallery", ""), server.Address)));

        // Written before the assertion, so the sheets exist even when the test fails.
        WriteContactSheet("all", [.. reports.SelectMany(report => report.Pictures)], columns: 14, width: 216);
        // Only a full run can tell that a template is shown nowhere; a filtered run would list
        // those of the skipped pages.
        var unseen = only is null ? reports[0].Templates.Except(reports.SelectMany(report => report.ShownObjects)) : [];
        string[] problems =
            [.. reports.SelectMany(report => report.Problems), .. unseen.Select(name => $"No page shows {name}.")];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }

    private static async Task<GalleryReport> Draw(string pageType, string name, string server)
    {
        var report = new GalleryReport();
        await Isolated.Run(async host =>
        {
            TestGame.Install(server);
            TestGame.CreateShell();
            var page = (GalleryPage)Activator.CreateInstance(typeof(GalleryPage).Assembly.GetType(pageType)!)!;
            await page.Show(new Stage(host, server, name, report));
            report.Templates.AddRange(App.Assets.TemplateNames);
            report.Problems.AddRange(host.Log.Where(line => line.Level == LogLevel.Error)
                .Select(line => $"{name}: {line.Message}"));
        });
        WriteContactSheet(name, report.Pictures, columns: 5, width: 360);
        return report;
    }

    private static void WriteContactSheet(string name, List<string> pictures, int columns, int width)
    {
        const int gap = 8;
        var height = width * 16 / 9;
        // Rounds up: 7 pictures in 5 columns give (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, pictures.Count) * (width + gap) + gap, rows * (height + gap) + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.DimGray);
        foreach (var (index, path) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(path);
            // With width 360 and height 640, index 6 lands in column 1, row 1, at x = 8 + 368 and
            // y = 8 + 648.
            var place = SKRect.Create(
                gap + index % columns * (width + gap), gap + index / columns * (height + gap), width, height);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.Artifact($"gallery/{name}.png"), png.ToArray());
    }
}
