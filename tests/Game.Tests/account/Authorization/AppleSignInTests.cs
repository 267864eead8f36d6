/*
 * Runs the Apple sign-in of SignIn against a fake Apple client and a fake auth service. Start
 * installs both, creates the shell and puts a SignIn component on show before calling SignIn.Init.
 * FakeApple holds its answer back until Update is called, and FakeService keeps the credential it
 * was given, so the tests can compare what the two sides received.
 */
using Pelva.Helper;
using Pelva.Outside;
using Vexa.Game.State.Controller;

namespace Game.Tests.Account;

public class AppleSignInTests
{
    private static string StoredAppleUser => ((GameStateController)TestGame.Controller<IGameStateController>()).AppleUserIdKey;

    [Fact]
    public Task Apple_gets_the_hashed_nonce_and_the_service_the_raw_one() => Isolated.Run(async host =>
    {
        var (apple, service) = Start(host);

        Assert.Equal("user", (await SignIn.SignInWithAppleId())?.UserId);
        var credential = service.Credential!;
        Assert.Equal(("identity", "code", 32), (credential.Token, credential.AuthorizationCode, credential.RawNonce!.Length));
        // Apple saw only the hash, while the service got the raw nonce; hashing the latter again
        // must give the former.
        Assert.Equal(CryptoHelper.GenerateSHA256NonceFromRawNonce(credential.RawNonce), apple.Nonce);

        apple.Revoke();
        Assert.Equal("", StoredAppleUser);
    });

    [Fact]
    public Task A_refusal_or_an_error_gives_no_user() => Isolated.Run(async host =>
    {
        var (apple, service) = Start(host);
        service.Refuses = true;
        Assert.Null(await SignIn.AppleQuickLoginWithFirebase());
        // The service refuses after Apple has already answered, so Apple's user id is stored
        // although no user came back.
        Assert.Equal("apple-user", StoredAppleUser);

        Assert.False(await SignIn.CheckAppleCredentialStatus("apple-user"));
        // FakeApple reports the state as Revoked, which must also empty the stored id.
        Assert.Equal("", StoredAppleUser);

        (apple.Fails, service.Credential) = (true, null);
        Assert.Null(await SignIn.SignInWithAppleId());
        // The credential was cleared before this attempt, so null here shows that an error from
        // Apple never reaches the service.
        Assert.Null(service.Credential);
    });

    private static (FakeApple, FakeService) Start(HeadlessHost host)
    {
        var (apple, service) = (new FakeApple(), new FakeService());
        TestGame.Install(services: services => services with { AppleSignIn = apple, Auth = service });
        TestGame.CreateShell();
        host.Show(new SceneObject().With(new SignIn()));
        SignIn.Init();
        return (apple, service);
    }

    private sealed class FakeService : IAuthService
    {
        public AuthUser? CurrentUser => null;
        public AuthCredential? Credential { get; set; }
        public bool Refuses { get; set; }

        public Task<AuthUser> SignInWithCredentialAsync(AuthCredential credential)
        {
            Credential = credential;
            return Refuses ? Task.FromException<AuthUser>(new IOException()) : Task.FromResult(new AuthUser("user", "apple"));
        }

        public void SignOut() { }
    }

    private sealed class FakeApple : IAppleSignInClient
    {
        private Action? _pending;

        public event Action<string>? CredentialsRevoked;

        public string? Nonce { get; private set; }
        public bool Fails { get; set; }

        public void Revoke() => CredentialsRevoked?.Invoke("");

        public void LoginWithAppleId(
            AppleLoginOptions options, string hashedNonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError) =>
            QuickLogin(hashedNonce, onCredential, onError);

        public void QuickLogin(string hashedNonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError)
        {
            Nonce = hashedNonce;
            // Fails is read when the request is made, not when Update delivers the answer.
            _pending = Fails
                ? () => onError(new("Canceled", null, null))
                : () => onCredential(new("apple-user", [.. "identity"u8], [.. "code"u8]));
        }

        public void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError) =>
            _pending = () => onState(AppleCredentialState.Revoked);

        /// <summary>
        /// The pending answer is taken out before it runs, so it is delivered once and its callback
        /// may queue the next request.
        /// </summary>
        public void Update() => Interlocked.Exchange(ref _pending, null)?.Invoke();
    }
}
