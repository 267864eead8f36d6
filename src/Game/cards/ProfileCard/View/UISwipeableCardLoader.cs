using Pelva.Experimental.Networking.Entities;

namespace Pelva.SwipeableView;

/// <summary>A card that holds a character without showing it. Nothing uses it.</summary>
public sealed class UISwipeableCardLoader(SwipeableViewData viewData, Image superLike)
    : UISwipeableCard<NpcInfo>(viewData, superLike);
