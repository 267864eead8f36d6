namespace Pelva.Experimental.Popups;

/// <summary>What a survey that takes one answer has besides its answers.</summary>
/// <param name="None">Stands for no answer yet, and is not seen.</param>
public sealed record SurveyParts(ToggleGroup Group, Toggle None, Button Continue);
