using Pelva.Theme;
using Vexa.UserProfile.View;
using Vexa.Window.View;

namespace Vexa.UserProfile.Registration.View;

public class OnboardingWindowSettings : WindowSettings
{
    public float RegistrationStagesAmount { get; set; }
    public float RegistrationStage { get; set; }
    public int RegistrationRewardAmount { get; set; }

    /// <summary>The question was opened again from the summary, and starts with its current answer.</summary>
    public bool EditMode { get; set; }
}

/// <summary>A stage of the wizard: the progress towards the reward above, the confirm button below.</summary>
public abstract class OnboardingWindow<T> : WindowView<T> where T : OnboardingWindowSettings
{
    private const float NextStageSeconds = 0.5f;

    private readonly Slider _registrationStageSlider;
    private readonly Label _registrationStageText, _registrationRewardText;
    private readonly ConfirmButton _confirmButton;

    protected OnboardingWindow(StageParts parts)
    {
        (_registrationStageSlider, _registrationStageText, _registrationRewardText, _confirmButton) = parts;
        AnimationSettings = Motion.Step;
    }

    protected bool _confirmButtonState { set => _confirmButton.State = value; }

    public override void Show(T settings)
    {
        base.Show(settings);

        // One more than there are stages, so that confirming the last one still has somewhere to go.
        _registrationStageSlider.MaxValue = settings.RegistrationStagesAmount + 1;
        _registrationStageSlider.Value = settings.RegistrationStage;
        _registrationStageText.Text = $"stage {(int)settings.RegistrationStage}/{(int)settings.RegistrationStagesAmount}";
        _registrationRewardText.Text = $"{settings.RegistrationRewardAmount}";
    }

    /// <summary>The action runs once the progress has moved on, or at once in edit mode.</summary>
    protected void SetConfirmButtonClickAction(Action action) => _confirmButton.SetClickAction(() =>
    {
        // What was confirmed must not be changed, or emptied, while the slider moves.
        Opacity.Interactable = false;
        if (Settings.EditMode)
            action();
        else
            PlayNextStageAnimation(action);
    });

    private void PlayNextStageAnimation(Action done) =>
        this.Tween(_registrationStageSlider.Value, Settings.RegistrationStage + 1, NextStageSeconds,
            value => _registrationStageSlider.Value = value).Then(done);
}
