using Kelvor;

namespace Pelva.SwipeableView;

/// <summary>A stack whose cards need no context.</summary>
public class UISwipeableView<TData>(
    Template<UISwipeableCard<TData, SwipeableViewNullContext>> cardPrefab, SceneObject cardRoot, UISwiper swiper,
    SwipeableViewData viewData)
    : UISwipeableView<TData, SwipeableViewNullContext>(cardPrefab, cardRoot, swiper, viewData);

/// <summary>
/// Shows any number of items on a few cards: a thrown card goes to the back and takes the next item. The cards are the
/// children of the card root, of which the last is on top.
/// </summary>
public partial class UISwipeableView<TData, TContext>(
    Template<UISwipeableCard<TData, TContext>> cardPrefab, SceneObject cardRoot, UISwiper swiper, SwipeableViewData viewData)
    : Component
{
    private bool _isReportingThrow;
    private TData[]? _dataAfterThrow;

    public event Action? ActionAutoSwipeBegan, ActionAutoSwipeEnded, ActionNoCardsLeft;

    /// <summary>The cards that were filled by <see cref="UpdateData"/> have loaded their content.</summary>
    public event Action? ActionContentUpdated;

    /// <summary>Raised while the thrown card still holds its item.</summary>
    public event Action<UISwipeableCard<TData, TContext>>? Swiped, SwipedLeft, SwipedRight;

    /// <summary>The last item has come to the top. The argument is the card that uncovered it.</summary>
    public event Action<UISwipeableCard<TData, TContext>>? LastCardExposed;

    public TContext? Context { get; init; }
    public SceneObject CardRoot { get; set; } = cardRoot;
    public SwipeableViewData ViewData { get; set; } = viewData;
    public TData[]? Data { get; private set; }

    /// <summary>In the order of their creation.</summary>
    public UISwipeableCard<TData, TContext>[] Cards { get; private set; } = [];

    public int CardsCount => Cards.Length;
    public bool IsInitialized { get; private set; }
    public bool IsContentUpdated { get; private set; }
    public int UpdatedCardsCount { get; private set; }
    public UISwipeableCard<TData, TContext> FirstCard => CardsBackToFront.Last();
    public bool IsSwipeable { get => swiper.IsSwipeable; set => swiper.IsSwipeable = value; }

    public IEnumerable<UISwipeableCard<TData, TContext>> CardsBackToFront =>
        CardRoot.Children.Select(child => child.Get<UISwipeableCard<TData, TContext>>());

    public void Init()
    {
        UpdatedCardsCount = 0;
        Cards = new UISwipeableCard<TData, TContext>[ViewData.CardsVisible.Length];
        for (var i = 0; i < CardsCount; i++)
        {
            Cards[i] = CreateCard();
            Cards[i].DataIndex = i - CardsCount;
            PlaceCardBack(Cards[i]);
        }
        IsInitialized = true;
    }

    /// <summary>Shows new items, the first on top.</summary>
    public void UpdateData(TData[] data)
    {
        // The thrown card is still on top: it would take the first item with it to the back, where nobody would see it.
        if (_isReportingThrow)
        {
            _dataAfterThrow = data;
            return;
        }

        (IsContentUpdated, UpdatedCardsCount, Data) = (false, 0, data);
        foreach (var (child, card) in CardsBackToFront.Index())
            UpdateCardData(card, CardsCount - 1 - child);
    }

    public void AutoSwipe(SwipeDirection direction) => swiper.AutoSwipe(direction);

    /// <summary>The action runs on every drag event, also when the card refuses the drag.</summary>
    public void SetAnySwipeInputAction(Action? action) => swiper.SetOnAnyInputAction(action);

    protected UISwipeableCard<TData, TContext> CreateCard()
    {
        var card = cardPrefab.Create(CardRoot);
        card.SceneObject.Name = $"{CardRoot.Children.Count}";
        card.SetContext(Context);
        card.SetVisible(true);
        card.ActionSwipedLeft += thrown => FinishThrow(thrown, SwipedLeft);
        card.ActionSwipedRight += thrown => FinishThrow(thrown, SwipedRight);
        card.ActionSwipingLeft += MoveUnderlyingCards;
        card.ActionSwipingRight += MoveUnderlyingCards;
        card.ActionAutoSwipeBegan += () => ActionAutoSwipeBegan?.Invoke();
        card.ActionAutoSwipeEnded += () => ActionAutoSwipeEnded?.Invoke();
        return card;
    }

    protected void UpdateCardData(UISwipeableCard<TData, TContext> card, int dataIndex)
    {
        if (Data is not { } data)
        {
            card.UpdateContent(default, null);
            return;
        }

        card.DataIndex = dataIndex;
        if (CardsCount + data.Length == dataIndex + 1)
            ActionNoCardsLeft?.Invoke();
        if (CardsCount + data.Length == dataIndex + 2)
            LastCardExposed?.Invoke(card);

        card.IsLast = dataIndex == data.Length - 1;
        card.IsFirst = dataIndex == 0 && !card.IsLast;
        if (dataIndex < data.Length)
            card.UpdateContent(data[dataIndex], () => CountUpdatedCard(data.Length));
        else
            card.UpdateContent(default, null);
        isUnderlyingCardsNeedUpdate = true;
    }

    private void CountUpdatedCard(int itemCount)
    {
        if (++UpdatedCardsCount == Math.Min(CardsCount, itemCount) && !IsContentUpdated)
        {
            IsContentUpdated = true;
            ActionContentUpdated?.Invoke();
        }
        Debug.Log("udpated cards count " + UpdatedCardsCount);
    }

    private void FinishThrow(UISwipeableCard<TData, TContext> card, Action<UISwipeableCard<TData, TContext>>? swipedToSide)
    {
        _isReportingThrow = true;
        try
        {
            Swiped?.Invoke(card);
            swipedToSide?.Invoke(card);
        }
        finally
        {
            // Also after a listener's failure, or the top card would stay off the screen for good.
            _isReportingThrow = false;
            PlaceCardBack(card);
            if (Interlocked.Exchange(ref _dataAfterThrow, null) is { } data)
                UpdateData(data);
        }
    }
}
