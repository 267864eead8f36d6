namespace Vexa.VexaAppConfig.Model;

/// <summary>One entry of a table that travels as a JSON array.</summary>
public readonly record struct ConfigKeyValuePair<TKey, TValue>(TKey Key, TValue Value);
