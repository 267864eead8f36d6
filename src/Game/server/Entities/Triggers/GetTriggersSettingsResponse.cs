namespace Pelva.Experimental.Networking.Entities;

/// <summary>The match triggers. Nothing uses it.</summary>
public sealed class GetTriggersSettingsResponse : ListWrapper<TriggersSettings>;
