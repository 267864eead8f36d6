namespace Pelva.FirebaseServices;

/// <summary>A component without behaviour, which nothing places.</summary>
public sealed class CloudMessaging : Component;
