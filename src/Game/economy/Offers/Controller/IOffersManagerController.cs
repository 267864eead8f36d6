namespace Vexa.Offers.Controller;

/// <summary>Decides when to make an offer: the server's after purchases, the welcome and special ones in a chat.</summary>
public interface IOffersManagerController : IAbstractController
{
    /// <summary>Needs the remote game state and the server's time.</summary>
    void Init();

    /// <param name="total">The conversation's character messages when <paramref name="fromNpc"/>, else all its messages.</param>
    void OnMessageAdded(bool fromNpc, int total);
}
