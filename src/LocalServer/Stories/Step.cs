namespace Pelva.LocalServer.Stories;

/// <summary>One step of an episode.</summary>
internal abstract record Step;
