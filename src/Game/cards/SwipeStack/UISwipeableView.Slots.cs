/*
 * Arranges the cards in their slots: a thrown card goes to the back and takes a later item, while
 * the cards beneath a moving one slide towards the slot above.
 */
namespace Pelva.SwipeableView;

public partial class UISwipeableView<TData, TContext>
{
    private UISwipeableCard<TData, TContext>[] underlyingCards = [];
    private bool isUnderlyingCardsNeedUpdate = true;

    protected void PlaceCardBack(UISwipeableCard<TData, TContext> card)
    {
        // Slot 0 is the front. While Init adds cards the count grows, so the first card gets slot
        // 0 and the second slot 1.
        var slot = ViewData.CardsVisible[CardRoot.Children.Count - 1];
        card.SceneObject.MoveToBack();
        card.UpdateRotation(0);
        card.UpdatePosition(new Vector2(0, slot.verticalOffset));
        card.UpdateScale(slot.scale);
        // Has to follow the move to the back, because FirstCard is read from the order of the
        // children.
        swiper.SetTarget(FirstCard.SceneObject, FirstCard);
        // With 3 cards, the one that showed item 0 takes item 3.
        UpdateCardData(card, card.DataIndex + CardsCount);
    }

    /// <summary>Moves each card below the moving one towards the slot above its own.</summary>
    protected void MoveUnderlyingCards(UISwipeableCard<TData, TContext> card, float rate)
    {
        if (isUnderlyingCardsNeedUpdate)
            underlyingCards = [.. CardsBackToFront.Where(other => other.DataIndex != card.DataIndex)];
        isUnderlyingCardsNeedUpdate = false;

        var progress = Math.Clamp(ViewData.CardAnimationCurve.Evaluate(rate), 0, 1);
        for (var i = 0; i < underlyingCards.Length; i++)
        {
            // With 3 cards, entry 0 moves from slot 2 to slot 1, and entry 1 from slot 1 to slot
            // 0.
            var (own, above) = (ViewData.CardsVisible[CardsCount - 1 - i], ViewData.CardsVisible[CardsCount - 2 - i]);
            underlyingCards[i].UpdatePosition(new Vector2(0, float.Lerp(own.verticalOffset, above.verticalOffset, progress)));
            underlyingCards[i].UpdateScale(float.Lerp(own.scale, above.scale, progress));
        }
    }
}
