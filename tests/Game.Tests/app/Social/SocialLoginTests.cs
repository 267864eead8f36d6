/*
 * Checks that FacebookManager turns each login result into exactly one event and keeps the raw
 * response out of its log line. A proxy in place of the social client answers with a prepared
 * result, which the manager reports through OnLoggedIn or OnError.
 */
using System.Reflection;
using Pelva.Facebook;
using Pelva.Outside;

namespace Game.Tests.AppFrame;

public class SocialLoginTests
{
    /// <summary>
    /// The error text comes first; a cancelled login without one reports the raw text, and an empty
    /// result gets its own message.
    /// </summary>
    [Theory]
    [InlineData("refused", true, "SECRET", "error refused")]
    [InlineData(null, true, "SECRET", "error SECRET")]
    [InlineData("", false, "", "error Empty Response")]
    [InlineData(null, false, "SECRET", "logged in")]
    public Task A_login_result_raises_one_event_and_its_raw_text_stays_out_of_the_log(
        string? error, bool isCancelled, string raw, string expected) => Isolated.Run(host =>
    {
        // The created object derives from AnsweringClient and implements ISocialClient, hence the
        // cast to set its result.
        var client = DispatchProxy.Create<ISocialClient, AnsweringClient>();
        ((AnsweringClient)client).Result = new() { Error = error, IsCancelled = isCancelled, RawResult = raw };
        TestGame.Install(services: all => all with { Social = client });
        List<string> events = [];
        FacebookManager.OnLoggedIn += () => events.Add("logged in");
        FacebookManager.OnError += text => events.Add("error " + text);

        // The answer comes during this call, so nothing has to be awaited.
        FacebookManager.LoginWithProfile();

        Assert.Equal([expected], events);
        Assert.DoesNotContain("SECRET", Assert.Single(host.Log, line => line.Message.StartsWith("FacebookManager")).Message);
    });

    /// <summary>Answers a login at once.</summary>
    public class AnsweringClient : DispatchProxy
    {
        public SocialLoginResult? Result { get; set; }

        /// <summary>
        /// Every call on the interface lands here, so it must have the result callback as its first
        /// argument or the cast fails.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            ((Action<SocialLoginResult?>)args![0]!)(Result);
            return null;
        }
    }
}
