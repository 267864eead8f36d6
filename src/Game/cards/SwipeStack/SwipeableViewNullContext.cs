namespace Pelva.SwipeableView;

/// <summary>The context of a stack whose cards need none.</summary>
public sealed class SwipeableViewNullContext;
