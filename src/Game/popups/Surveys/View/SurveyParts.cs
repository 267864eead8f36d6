namespace Pelva.Experimental.Popups;

/// <summary>The controls of a survey that takes one answer.</summary>
/// <param name="Answers">Each has its text below it.</param>
/// <param name="None">Stands for no answer yet, and is not seen.</param>
public sealed record SurveyParts<TAnswer>(
    ToggleGroup Group, IReadOnlyList<(TAnswer Answer, Toggle Toggle)> Answers, Toggle None, Button Continue);
