using Pelva;

namespace Kelvor;

/// <summary>Lets a tester send the log on.</summary>
public static class LogShareController
{
    public static void Share()
    {
        TxtLogWriter.Writer?.Flush();
        OutsideServices.Current.ShareSheet.Share(TxtLogWriter.FilePath);
    }
}
