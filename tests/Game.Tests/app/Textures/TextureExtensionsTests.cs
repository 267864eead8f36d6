/*
 * Checks the size and the spread of blurred texture copies, using a portrait of 60 × 120 pixels.
 */
using Pelva.Extensions;

namespace Game.Tests.Textures;

public class TextureExtensionsTests
{
    /// <summary>
    /// A downRes of 2 divides both sides by 4, and 34 acts like 2. At 7 the divisor is 128, larger
    /// than either side, so both stop at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 120)]
    [InlineData(2, 15, 30)]
    [InlineData(34, 15, 30)]
    [InlineData(7, 1, 1)]
    public void A_blurred_copy_is_reduced_but_never_to_nothing(int downRes, int width, int height)
    {
        var blurred = Texture.Decode(Pictures.Portrait())!.BlurImage(downRes, iterations: 3);
        Assert.Equal(("blurImage", width, height), (blurred.Name, blurred.Width, blurred.Height));
    }

    [Fact]
    public void Each_pass_spreads_the_colour_further()
    {
        var source = Texture.Decode(Pictures.Portrait())!;
        int Reach(int passes) => Pictures.RedExtent(source.BlurImage(0, passes), threshold: 0.01f).Width;
        Assert.Equal(20, Reach(0));
        Assert.InRange(Reach(1), 21, Reach(3) - 1);
    }
}
