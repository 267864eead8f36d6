/*
 * Pairs the answer behind an avatar or zodiac tile with what the tile draws; a zodiac item cannot
 * be created without its answer and its animated view.
 */
namespace Pelva.RegistrationScreen;

/// <summary>What a <see cref="GridItem{T}"/> shows.</summary>
public class GridItemInfo;

public sealed class AvatarItemInfo : GridItemInfo
{
    public AvatarRegistrationInfo? regInfo;
    public string? id, name;
    public Texture? avatarTexture;
    public Color textColor = Color.White;
}

public sealed class ZodiacItemInfo : GridItemInfo
{
    public required ZodiacRegistrationInfo regInfo;
    public Texture? zodiacTexture;
    public Color textColor = Color.White;
    public required Template<ZodiacAnimator> animatedView;
}
