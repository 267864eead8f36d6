namespace Pelva.Outside;

/// <summary>The system's sheet for passing a file on to another app.</summary>
public interface IShareSheet
{
    void Share(string filePath);
}
