/*
 * Asks the new player six questions in a fixed order and stores each answer in _answers before
 * moving on. A stage method names the question, its two analytics events and the stage that
 * follows, and hands them to Stage; its edit counterpart hands the same question to Edit, which
 * returns to the summary instead. Both call an Ask method, which opens the window through Open
 * with a callback that stores the answer and then runs next. Leave hides the window recorded in
 * _stepWindow before the next one replaces it.
 */
using Vexa.UserProfile.Registration.View;
using Vexa.Window.View;

namespace Vexa.UserProfile.Registration.Controller;

// Each question is asked as a stage on the way to the summary, and may be asked again from there.
public sealed partial class RegistrationOnboardingController
{
    /// <summary>
    /// The window that Leave hides. Open and StageVideo overwrite it, so it has to be hidden before
    /// another window is opened.
    /// </summary>
    private IWindowView? _stepWindow;

    /// <summary>Opens a question's window; <paramref name="next"/> runs once its answer has been stored.</summary>
    private delegate void Ask(float stage, bool isEdit, Action next);

    private void StageName() =>
        Stage(1, AskName, ("create_profile_name_show", 7), ("create_profile_name_confirm", 8), StageAvatar);

    private void StageAvatar() =>
        Stage(2, AskAvatar, ("create_profile_avatar_show", 9), ("create_profile_avatar_confirm", 10), StageZodiac);

    private void StageZodiac() =>
        Stage(3, AskZodiac, ("create_profile_zodiac_show", 11), ("create_profile_zodiac_confirm", 12), StageInterests);

    private void StageInterests() =>
        Stage(4, AskInterests, ("create_profile_passions_show", 13), ("create_profile_passions_confirm", 14),
            StageSexualOrientation);

    private void StageSexualOrientation() =>
        Stage(5, AskOrientation, ("create_profile_sex_show", 15), ("create_profile_sex_confirm", 16), StageAttractiveGender);

    /// <summary>
    /// The last question leads to the summary, which counts as stage 7.
    /// </summary>
    private void StageAttractiveGender() =>
        Stage(6, AskGender, ("create_profile_gender_show", 17), ("create_profile_gender_confirm", 18), StageProfile);

    private void EditName() => Edit(AskName);

    private void EditAvatar() => Edit(AskAvatar);

    private void EditZodiac() => Edit(AskZodiac);

    private void EditInterests() => Edit(AskInterests);

    private void EditSexualOrientation() => Edit(AskOrientation);

    private void EditAttractiveGender() => Edit(AskGender);

    /// <summary>
    /// Opens the question and reports it as shown; the callback runs later, on confirmation. For
    /// StageName that means stage 1 opens and event 7 is sent, then, once the name is stored, event
    /// 8 is sent, the window is hidden and StageAvatar opens stage 2.
    /// </summary>
    private void Stage(int stage, Ask ask, (string Name, int Id) shown, (string Name, int Id) confirmed, Action next)
    {
        ask(stage, isEdit: false, () =>
        {
            Report(confirmed.Name, confirmed.Id);
            Leave(next);
        });
        Report(shown.Name, shown.Id);
    }

    /// <summary>
    /// Passes 7 as the stage, so the progress stands where the summary left it. No shown or
    /// confirmed event is sent for the question, and StageProfile builds a new summary from the
    /// changed answers.
    /// </summary>
    private void Edit(Ask ask) => ask(RegistrationStagesAmount, isEdit: true, () => Leave(StageProfile));

    /// <summary>
    /// The order matters: next usually ends in Open, which replaces _stepWindow, so hiding
    /// afterwards would close the new window and leave the old one standing.
    /// </summary>
    private void Leave(Action next)
    {
        _stepWindow?.Hide();
        next();
    }

    /// <summary>
    /// Fills in the progress values common to all stages before showing the window, because
    /// OnboardingWindow.Show reads them at once.
    /// </summary>
    private TWindow Open<TWindow, TSettings>(string windowName, float stage, TSettings settings)
        where TWindow : OnboardingWindow<TSettings>
        where TSettings : OnboardingWindowSettings
    {
        (settings.RegistrationStage, settings.RegistrationStagesAmount) = (stage, RegistrationStagesAmount);
        settings.RegistrationRewardAmount = RegistrationRewardAmount;
        var window = _windowController.Show<TWindow, TSettings>(windowName, settings)!;
        _stepWindow = window;
        return window;
    }

    /// <summary>
    /// The stored name is passed in both modes, but the window uses it only in edit mode. The
    /// callback stores the name before calling next, since next may open the summary, which reads
    /// the answers.
    /// </summary>
    private void AskName(float stage, bool isEdit, Action next) =>
        Open<OnboardingWindowName, OnboardingWindowNameSettings>(OnboardingWindowName.WindowName, stage, new()
        {
            EditMode = isEdit,
            SelectedName = _answers.Name,
            NameSelected = name => { _answers.Name = name; next(); },
        });

    private void AskAvatar(float stage, bool isEdit, Action next) =>
        Open<OnboardingWindowAvatar, OnboardingWindowAvatarSettings>(OnboardingWindowAvatar.WindowName, stage, new()
        {
            EditMode = isEdit,
            AvatarItems = _catalogues.Avatars,
            SelectedAvatarItem = _answers.Avatar,
            AvatarSelected = avatar => { _answers.Avatar = avatar; next(); },
        });

    private void AskZodiac(float stage, bool isEdit, Action next) =>
        Open<OnboardingWindowZodiac, OnboardingWindowZodiacSettings>(OnboardingWindowZodiac.WindowName, stage, new()
        {
            EditMode = isEdit,
            ZodiacItems = _catalogues.Signs,
            SelectedZodiacItem = _answers.Zodiac,
            ZodiacSelected = sign => { _answers.Zodiac = sign; next(); },
        });

    /// <summary>
    /// Works on a whole array instead of a single item, and also passes the limit of 3 to the
    /// picker.
    /// </summary>
    private void AskInterests(float stage, bool isEdit, Action next) =>
        Open<OnboardingWindowInterests, OnboardingWindowInterestsSettings>(OnboardingWindowInterests.WindowName, stage, new()
        {
            EditMode = isEdit,
            InterestsItems = _catalogues.Interests,
            InterestsItemsLimit = InterestsItemsLimit,
            SelectedInterestsItems = _answers.Interests,
            InterestsSelected = interests => { _answers.Interests = interests; next(); },
        });

    private void AskOrientation(float stage, bool isEdit, Action next) =>
        Open<OnboardingWindowSexualOrientation, OnboardingWindowSexualOrientationSettings>(
            OnboardingWindowSexualOrientation.WindowName, stage, new()
            {
                EditMode = isEdit,
                SexualOrientationsItems = _catalogues.Orientations,
                SelectedSexualOrientationItem = _answers.Orientation,
                SexualOrientationSelected = orientation => { _answers.Orientation = orientation; next(); },
            });

    private void AskGender(float stage, bool isEdit, Action next) =>
        Open<OnboardingWindowAttractiveGender, OnboardingWindowAttractiveGenderSettings>(
            OnboardingWindowAttractiveGender.WindowName, stage, new()
            {
                EditMode = isEdit,
                AttractiveGenderItems = _catalogues.Genders,
                SelectedAttractiveGenderItem = _answers.Gender,
                AttractiveGenderSelected = gender => { _answers.Gender = gender; next(); },
            });
}
