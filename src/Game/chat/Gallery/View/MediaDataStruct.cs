using Vexa.Character.Model;

namespace Vexa.Character.View.Gallery;

/// <summary>What a thumbnail or a page of the viewer knows of its photo. The date is in UTC.</summary>
public record struct MediaDataStruct(string Id, string Url, int Price, bool IsPaid, bool HasCooldown, DateTime CooldownDate)
{
    public static MediaDataStruct Of(ICharacterMedia photo) =>
        new(photo.Id, photo.Url, photo.Price, photo.IsPaid, photo.HasCooldown, photo.CooldownDate);
}
