using Pelva.Outside;

namespace Game.Tests.Support;

/// <summary>Keeps what the shared file held at the moment when it was shared.</summary>
public sealed class ReadingShareSheet : IShareSheet
{
    public string Text { get; private set; } = "";

    public void Share(string filePath) => Text = File.ReadAllText(filePath);
}
