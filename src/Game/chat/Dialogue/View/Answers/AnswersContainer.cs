/*
 * Shows the answers that the player may choose, or a waiting note when there are none. The display
 * methods add one button each and hide the note, but do not move the tray: the caller adds all
 * answers and then calls PlayResizeAnimation. ClearAndDisplayEmptyItem removes the buttons, brings
 * the note back and starts the resize itself.
 */
using System.Globalization;

namespace Vexa.Chat.View;

/// <summary>The tray under the conversation, which rises to the height of the answers that it offers.</summary>
public sealed class AnswersContainer(
    LayoutRect list, Template<FreeAnswer> freeAnswer, Template<PaidAnswer> paidAnswer, SceneObject emptyItem,
    LayoutElement layoutElement) : Component
{
    private const float ResizeSeconds = 0.4f;

    private readonly LayoutRect _answersContainer = list;
    private readonly Template<FreeAnswer> _freeAnswerPrefab = freeAnswer;
    private readonly Template<PaidAnswer> _paidAnswerPrefab = paidAnswer;
    private readonly SceneObject _emptyAnswerItem = emptyItem;
    private readonly LayoutElement _layoutElement = layoutElement;
    private readonly List<SceneObject> _answerObjects = [];
    private Tween? _resizeAnimationTween;

    public void DisplayFreeAnswerItem(string text, Action? answerSelected)
    {
        var answer = Add(_freeAnswerPrefab);
        answer.Text.Text = text;
        answer.SetButtonAction(answerSelected);
    }

    public void DisplayPaidAnswerItem(string text, int price, Action? answerSelected)
    {
        var answer = Add(_paidAnswerPrefab);
        (answer.Text.Text, answer.PriceText.Text) = (text, price.ToString(CultureInfo.InvariantCulture));
        answer.SetButtonAction(answerSelected);
    }

    /// <summary>
    /// With no answers on show it returns at once, so the callback is not called and a running
    /// resize goes on.
    /// </summary>
    public void ClearAndDisplayEmptyItem(Action? onAnimationFrame)
    {
        if (_answerObjects.Count == 0)
            return;
        _answerObjects.ForEach(answer => answer.DestroyNow());
        _answerObjects.Clear();
        _emptyAnswerItem.SetActive(true);
        PlayResizeAnimation(onAnimationFrame);
    }

    /// <summary>
    /// The height is read a frame later and after a layout flush, so that it includes answers just
    /// added or removed. The new movement starts from the present height: one stopped at 240 on its
    /// way to 300 goes on from 240.
    /// </summary>
    public void PlayResizeAnimation(Action? onAnimationFrame) => ExecuteAtNextFrame(() =>
    {
        LayoutQueue.FlushNow();
        _resizeAnimationTween?.Stop();
        var from = (int)(_layoutElement.MinHeight ?? 0);
        _resizeAnimationTween = this.Tween(from, (int)_answersContainer.Height, ResizeSeconds, height =>
        {
            // The layout is flushed before the callback, so the caller sees the new height in the
            // same frame.
            _layoutElement.MinHeight = (int)height;
            LayoutQueue.FlushNow();
            onAnimationFrame?.Invoke();
        });
    });

    public void ExecuteAtNextFrame(Action action) => StartRoutine(NextFrame.Then(action));

    /// <summary>
    /// The new button is recorded in _answerObjects, which is how clearing finds it.
    /// </summary>
    private T Add<T>(Template<T> template) where T : Component
    {
        _emptyAnswerItem.SetActive(false);
        var answer = template.Create(_answersContainer.SceneObject);
        _answerObjects.Add(answer.SceneObject);
        return answer;
    }
}
