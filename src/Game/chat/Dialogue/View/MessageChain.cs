namespace Vexa.Chat.View;

/// <summary>
/// Stacks the bubbles. The newest stands on the container's bottom edge and every older one on the top edge of the next, so
/// one growing bubble lifts all the others without any of them being placed again.
/// </summary>
public sealed class MessageChain : Component
{
    public const float HeadRoom = 80;
    private const float ExpandSeconds = 0.4f;

    private readonly List<MessageView> _messageViews = [];
    private readonly Dictionary<string, MessageView> _messageViewsDictionary = [];
    private MessageView? _typing;
    private Tween? _typingTween, _settlingTween;
    private bool _isTypingOver;

    private LayoutRect? Newest => _messageViews.LastOrDefault()?.Rect;

    public MessageView? Find(string messageId) => _messageViewsDictionary.GetValueOrDefault(messageId);

    /// <summary>Takes in a new child of the container, in the next frame.</summary>
    public void Add(string messageId, MessageView view, bool addInstant) => StartRoutine(NextFrame.Then(() =>
    {
        LayoutQueue.FlushNow();
        var height = view.ContainerRectTransform.Height;
        HandleNewMessageAnchors(view);
        _messageViews.Add(view);
        _messageViewsDictionary[messageId] = view;
        SetHeight(Rect, Rect.Height + height);
        if (addInstant)
            SetHeight(view.Rect, height);
        else
            PlayExpandAnimation(view);
        if (_typing is not null)
            HandleNewMessageAnchors(_typing);
    }));

    public void ShowTyping(MessageView indicator)
    {
        EndTyping();
        (_typing, _isTypingOver) = (indicator, false);
        indicator.SceneObject.SetActive(true);
        LayoutQueue.FlushNow();
        HandleNewMessageAnchors(indicator);
        _typingTween = PlayExpandAnimation(indicator);
    }

    /// <summary>Waits a frame like <see cref="Add"/>, so that the dots and the bubble after them change places at once.</summary>
    public void HideTyping()
    {
        _isTypingOver = true;
        StartRoutine(NextFrame.Then(() =>
        {
            if (_isTypingOver)
                EndTyping();
        }));
    }

    /// <summary>Takes the chain off the dots and leaves it at their height, to sink unless a bubble takes that room.</summary>
    private void EndTyping()
    {
        if (_typing is not { } indicator)
            return;
        if (Newest is { } newest)
        {
            Stand(newest, Rect, edge: 0);
            newest.AnchoredPosition = new Vector2(0, indicator.Rect.Height);
            _settlingTween = this.Tween(newest.AnchoredPosition, Vector2.Zero, ExpandSeconds, at => newest.AnchoredPosition = at);
        }

        _typing = null;
        _typingTween?.Stop();
        indicator.SceneObject.SetActive(false);
        SetHeight(indicator.Rect, 0);
    }

    private void HandleNewMessageAnchors(MessageView view)
    {
        if (Newest is not { } newest)
            return;
        _settlingTween?.Stop();
        SetHeight(view.Rect, view.Rect.Height + newest.AnchoredPosition.Y);
        Stand(newest, view.Rect, edge: 1);
    }

    private static Tween PlayExpandAnimation(MessageView view) =>
        view.Tween(view.Rect.Height, view.ContainerRectTransform.Height, ExpandSeconds, height => SetHeight(view.Rect, height));

    private static void Stand(LayoutRect bubble, LayoutRect on, float edge)
    {
        (bubble.AnchorMin, bubble.AnchorMax) = (new Vector2(0, edge), new Vector2(1, edge));
        bubble.SceneObject.SetParent(on.SceneObject);
        bubble.AnchoredPosition = Vector2.Zero;
    }

    private static void SetHeight(LayoutRect rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };
}
