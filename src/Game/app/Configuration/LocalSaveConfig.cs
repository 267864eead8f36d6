namespace Vexa.Core;

/// <summary>Whether the local state file is encrypted, and with which key.</summary>
public sealed record LocalSaveConfig
{
    public bool NeedEncrypt { get; init; }
    public string EncryptKey { get; init; } = "";

    // A record would print its key.
    public override string ToString() => $"{nameof(LocalSaveConfig)} {{ {nameof(NeedEncrypt)} = {NeedEncrypt} }}";
}
