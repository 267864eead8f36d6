using Pelva.Experimental.Networking.Entities;

namespace Pelva.SwipeableView;

/// <summary>The stack of profile cards.</summary>
public sealed class UISwipeableViewBasic(
    Template<UISwipeableCard<NpcInfo, SwipeableViewNullContext>> cardPrefab, SceneObject cardRoot, UISwiper swiper,
    SwipeableViewData viewData)
    : UISwipeableView<NpcInfo>(cardPrefab, cardRoot, swiper, viewData)
{
    public void UpdateContent(NpcInfo[]? infos)
    {
        if (infos is not null)
            UpdateData(infos);
    }

    /// <summary>Does nothing, since the cards below show their content as the top one leaves. Nothing calls it.</summary>
    public void DisableUnderlyingCardsContent() { }
}
