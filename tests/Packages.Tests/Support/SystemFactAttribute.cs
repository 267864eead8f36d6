namespace Packages.Tests.Support;

/// <summary>
/// A test that needs a program which a developer may lack. Without it the test is skipped and says how to install it;
/// under CI, which installs it, the test runs and fails instead.
/// </summary>
public sealed class SystemFactAttribute : FactAttribute
{
    public SystemFactAttribute(string program, string install)
    {
        if (!File.Exists(program) && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"{program} is not installed; {install}.";
    }
}
