/*
 * Checks the way of a log line from the call to the shared file: credentials are removed, the
 * calling class is named, settings decide whether the line is heard, and TxtLogWriter puts it into
 * a file. The writer must be initialised before the lines it should record, and Flush brings the
 * pending ones to disk. Console output is read from host.Log, file output from
 * TxtLogWriter.FilePath.
 */
using System.Globalization;
using Kelvor;

namespace Game.Tests.AppFrame;

public class LoggingTests
{
    /// <summary>
    /// Only the value goes; key, quotes and spacing stay. An escaped quote does not end a value,
    /// also inside JSON nested in a string. A value cut off at the end of the text is emptied and
    /// gets a closing quote. The word "token" in ordinary text is left alone.
    /// </summary>
    [Theory]
    [InlineData("""{"token":"a\"b","socialToken": "c","name":"Al"}""", """{"token":"","socialToken": "","name":"Al"}""")]
    [InlineData("""{"data":{"_id":"u1","email":"a@b.c","userId":42}}""", """{"data":{"_id":"","email":"","userId":""}}""")]
    [InlineData("""{"state":"{\"UserId\":\"u\\\"1\",\"n\":1}"}""", """{"state":"{\"UserId\":\"\",\"n\":1}"}""")]
    [InlineData("""{"ServerToken":"cut sho""", "{\"ServerToken\":\"\"")]
    [InlineData("characters/new?page=1&token=abc&genderLike=Male", "characters/new?page=1&token=&genderLike=Male")]
    [InlineData("Authorization: Bearer abc.def was sent", "Authorization: Bearer  was sent")]
    [InlineData("""{"dialogId":"d1","text":"a token of love"}""", """{"dialogId":"d1","text":"a token of love"}""")]
    public void Credentials_are_taken_out_and_the_rest_stays(string text, string cleaned) =>
        Assert.Equal(cleaned, Redactor.Clean(text));

    [Fact]
    public Task A_line_names_the_outermost_calling_class_and_holds_no_credential() => Isolated.Run(host =>
    {
        Debug.LogWarning("""got {"token":"abc"}""");
        Debug.LogFormat("{0} of {1}", [1, 2]);
        // From here on the class name is left out, so the last line starts with the bare colon.
        Debug.CurrentLogType = Debug.LogType.LogOnlyMessage;
        Debug.LogError(7);

        Assert.Equal(
            ["""Warning LoggingTests: got {"token":""}""", "Info LoggingTests: 1 of 2", "Error : 7"],
            host.Log.Select(line => $"{line.Level} {line.Message}"));
    });

    [Theory]
    [InlineData("only this", true)]
    [InlineData("only another", false)]
    [InlineData("listed and ignored", false)]
    [InlineData("ignored but not listed", true)]
    public Task The_settings_decide_which_classes_are_heard(string rule, bool isHeard) => Isolated.Run(host =>
    {
        // A class that is not listed itself is silenced when another entry says logOnlyThis.
        // Ignoring works only on a listed class: in the last row LoggingTests is ignored, but the
        // list names Redactor, so it is heard.
        var listed = rule is "only this" or "listed and ignored" ? typeof(LoggingTests) : typeof(Redactor);
        App.Assets.AddData(nameof(KelvorSettings), () => new KelvorSettings
        {
            logClassInfos = [new() { greetingLoggerType = listed, logOnlyThis = rule.StartsWith("only") }],
            ignoreClasses = rule.Contains("ignored") ? [typeof(LoggingTests)] : [],
        });
        KelvorSettings.Init();

        Debug.Log("hello");

        Assert.Equal(isHeard, host.Log.Any());
    });

    [Fact]
    public Task The_file_gets_stamped_lines_and_traces_and_each_line_only_once() => Isolated.Run(_ =>
    {
        // The expected stamp is compared as text, so the date format must not depend on the
        // machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        const string stamp = "[03/14/2026 12:00:00] ";
        TxtLogWriter.Init();
        Log.Error("broken");

        TxtLogWriter.Writer!.Flush();
        var first = File.ReadAllText(TxtLogWriter.FilePath);
        // The second flush adds only its own line and the file size, which shows that lines
        // already written are not written again.
        TxtLogWriter.Writer.Flush();

        var flushLine = $"{stamp}LogWriter: Flush: {TxtLogWriter.FilePath}\n";
        Assert.StartsWith($"{stamp}\n\n\n\n\n\n\n\n{stamp}Start Session\n", first);
        Assert.EndsWith($"{stamp}broken\n{stamp}STACKTRACE:\n\n{flushLine}", first);
        Assert.Equal($"{first}{flushLine}{stamp}LogWriter: Log File Size KB: 0\n", File.ReadAllText(TxtLogWriter.FilePath));
    });

    [Theory]
    [InlineData(51200, true)]
    [InlineData(51201, false)]
    public Task A_file_above_fifty_megabytes_is_started_anew(int kilobytes, bool isKept) => Isolated.Run(_ =>
    {
        TxtLogWriter.Init();
        // The file has to be closed before Flush opens it, hence the braceless using block around
        // the resize alone.
        using (var file = File.Create(TxtLogWriter.FilePath))
            file.SetLength(kilobytes * 1024L);

        TxtLogWriter.Writer!.Flush();

        // The limit is 50 * 1024 = 51200 KB and is itself still allowed. A kept file grows by the
        // new lines, a restarted one is far smaller.
        Assert.Equal(isKept, new FileInfo(TxtLogWriter.FilePath).Length > kilobytes * 1024L);
    });

    [Fact]
    public Task The_shared_file_already_holds_the_latest_line() => Isolated.Run(_ =>
    {
        var sheet = new ReadingShareSheet();
        TestGame.Install(services: services => services with { ShareSheet = sheet });
        TxtLogWriter.Init();
        Debug.Log("the latest line");

        // The test does not flush, so the pending line has to reach the file on the way to the
        // share sheet.
        LogShareController.Share();

        Assert.Contains("the latest line", sheet.Text);
    });
}
