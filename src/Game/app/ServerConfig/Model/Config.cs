namespace Vexa.VexaAppConfig.Model;

/// <summary>The "config" text of the player record.</summary>
public sealed class Config
{
    public ChatPricesConfig? chatPricesConfig;
}
