namespace Vexa.VexaAppConfig.Model;

/// <summary>Prices in crystals by price tier. A message whose tier is not listed keeps its own price.</summary>
public sealed class ChatPricesConfig
{
    public List<ConfigKeyValuePair<string, int>>? textPrice;
    public List<ConfigKeyValuePair<string, int>>? imagePrice;
    public List<ConfigKeyValuePair<string, int>>? soundPrice;
    public List<ConfigKeyValuePair<string, int>>? reactionPrice;
}
