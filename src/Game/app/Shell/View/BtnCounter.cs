namespace Pelva;

/// <summary>A fading badge with a number.</summary>
public sealed class BtnCounter(AnimByTimeData animData, OpacityGroup canvasGroup, Label counterText)
    : TopBarBtnBadge(animData, canvasGroup)
{
    public void SetCount(int count) => counterText.Text = $"{count}";
}
