namespace Pelva.RegistrationScreen;

/// <summary>Of the earlier registration screen, which nothing opens.</summary>
public class BaseProfileControllerArgs;

public sealed class RegistrationScreenControllerArgs : BaseProfileControllerArgs;
