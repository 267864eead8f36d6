/*
 * Follows a push notification from the phone to the game: which opened notifications reach the
 * chat hook, how one that arrives during start-up is held back, and how the player is led to the
 * notification settings. FakePush raises the opened event on demand, and FakePhone records the
 * arguments that the game passes to Android. Both are put in through the Services setup, before
 * the code under test asks for them.
 */
using Pelva;
using Pelva.Outside;
using Pelva.PushSystem;
using Vexa.Utils.Controller;

namespace Game.Tests.Services;

public class PushTests
{
    [Fact]
    public Task The_device_is_tied_to_the_player_and_only_a_sound_chat_push_reaches_the_hook() => Journey.Run(
        player =>
        {
            var client = (FakePush)OutsideServices.Current.Push;
            Assert.Equal((string?)player.Account.Me["_id"], client.UserId);
            List<string> opened = [];
            // Assigned rather than added, so that the list alone hears of opened chats.
            PushHandler.ChatPushOpened = opened.Add;

            // Of these six only the last has both the right action and a dialog id. Three of the
            // five others are logged as errors, and two are dropped silently.
            client.Open(null);
            client.Open([]);
            client.Open(new() { ["clickAction"] = 7 });
            client.Open(new() { ["clickAction"] = "go_to_store", ["dialogId"] = "a" });
            client.Open(new() { ["clickAction"] = "go_to_dialog", ["dialogId"] = "" });
            client.Open(new() { ["clickAction"] = "go_to_dialog", ["dialogId"] = "b" });

            Assert.Equal(["b"], opened);
            Assert.Equal((2, 1), (player.Logged("OnPushReceived error: "), player.Logged("OnOpened ChatPush error: ")));
            return Task.CompletedTask;
        },
        new() { Services = services => services with { Push = new FakePush() } });

    [Fact]
    public async Task A_chat_push_during_start_up_is_ready_once_the_scenes_are()
    {
        await using var journey = await Journey.Begin();
        await journey.Launch(async player =>
        {
            List<string?> ready = [];
            ChatPushNotifier.PushOpenedNotifyCompleted += ready.Add;
            // Launch hands over before the main scene is there, so this push must wait. It is
            // announced only after ReachMainScene.
            ChatPushNotifier.OnPushOpened(newPushProcessing: true, "a");
            Assert.Empty(ready);

            await player.ReachMainScene();
            Assert.Equal(["a"], ready);
            Assert.Equal(0, ChatPushNotifier.ListenersRemainingCount);
        });
    }

    /// <summary>
    /// The expected text holds the fake's own answers: "pelva" is the package name, 7 the uid and
    /// "handle" any phone object. Levels 20, 21 and 26 each need a different form of the request.
    /// The space after "package pelva" comes from a further argument that joins as empty text.
    /// </summary>
    [Theory]
    [InlineData(26, "android.settings.APP_NOTIFICATION_SETTINGS; android.provider.extra.APP_PACKAGE pelva")]
    [InlineData(21, "android.settings.APP_NOTIFICATION_SETTINGS; app_package pelva; app_uid 7")]
    [InlineData(20, "package pelva ; android.settings.APPLICATION_DETAILS_SETTINGS handle; "
        + "android.intent.category.DEFAULT; 268435456")]
    public Task Notifications_that_are_off_are_offered_once(int sdk, string intent) => Isolated.Run(async host =>
    {
        var phone = new FakePhone(sdk);
        TestGame.Install(services: services => services with { Phone = phone });
        TestGame.CreateShell();
        var utils = TestGame.Controller<IUtilsController>();

        utils.ShowNotificationAgreement();
        utils.ShowNotificationAgreement();
        // Drops what was recorded while the window was being shown, so that only the arguments
        // caused by the tap are compared.
        phone.Arguments.Clear();
        await host.Text.Tap("Turn on");
        await host.Until(() => !host.Text.Shows("Turn on"));

        Assert.Equal(intent + "; handle", string.Join("; ", phone.Arguments));
        // The phone still reports notifications as off, so the answer comes from the offer having
        // been made.
        Assert.False(await NotificationChecker.CheckNeedToShowNotificationWindow());
    });

    private sealed class FakePush : IPushClient
    {
        public event Action<OpenedNotification>? NotificationOpened;

        public bool LogsVerbosely { get; set; }
        public string? UserId { get; private set; }

        public void Open(Dictionary<string, object>? data) => NotificationOpened?.Invoke(new("Title", "Body", data));

        public void Initialize(string appId) { }

        public void SetExternalUserId(string? userId) => UserId = userId;

        public void PromptForPermission() => throw new InvalidOperationException("A failure here must not stop the start-up.");
    }

    /// <summary>Is every object of the phone at once, and notes the arguments that it is given.</summary>
    private sealed class FakePhone(int sdk) : IPhoneBridge, IPhoneObject
    {
        public List<string> Arguments { get; } = [];
        public string DeviceId => "device";

        public IPhoneObject OpenClass(string className) => this;

        /// <summary>
        /// Goes through Call so that constructor arguments are recorded too.
        /// </summary>
        public IPhoneObject Create(string className, params object[] arguments) => Call<IPhoneObject>("new", arguments);

        public T Get<T>(string field) => Call<T>(field);

        public void Call(string method, params object[] arguments) => Call<object>(method, arguments);

        public T Call<T>(string method, params object[] arguments)
        {
            if (arguments.Length > 0)
                Arguments.Add(string.Join(' ', arguments));
            // Names not listed return the fake itself, so T must then be a type that it
            // implements, or the cast throws. The numbers are boxed, so T must be exactly int for
            // them.
            return (T)(method switch
            {
                "SDK_INT" => sdk,
                "uid" => 7,
                "getPackageName" => "pelva",
                "checkNotificationsEnabled" => false,
                _ => (object)this,
            });
        }

        public void Dispose() { }

        public override string ToString() => "handle";
    }
}
