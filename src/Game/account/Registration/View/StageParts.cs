using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

/// <summary>What every stage's template hands its <see cref="OnboardingWindow{T}"/>.</summary>
public sealed record StageParts(Slider Progress, Label Stage, Label Reward, ConfirmButton Confirm);
