namespace Crystal;

/// <summary>How a <see cref="SafeArea"/> adjusts its panel.</summary>
public enum Mode
{
    /// <summary>Lowers the top edge by the top inset.</summary>
    ConformTop,

    /// <summary>As <see cref="ConformTop"/>, counting a top margin that the panel already has.</summary>
    AddaptiveConformTop,

    /// <summary>Grows the height by the top inset.</summary>
    ConformHeight,

    /// <summary>Moves the panel down by the top inset.</summary>
    ConformRectTop,

    /// <summary>Moves the panel up by the bottom inset.</summary>
    ConformRectBottom,

    /// <summary>As <see cref="ConformRectTop"/>, counting a top margin that the panel already has.</summary>
    AdaptiveConformRect,

    /// <summary>Anchors to the safe area's sides, at full height.</summary>
    ConformX,

    /// <summary>Anchors to the safe area's top and bottom, at full width.</summary>
    ConformY,

    /// <summary>Anchors to the whole safe area.</summary>
    ConformXY,

    /// <summary>Brings the top and the bottom edge in, both by the top inset.</summary>
    ConformRectTopBottom,
}
