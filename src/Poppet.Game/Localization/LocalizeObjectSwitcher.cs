namespace Poppet.Game.Localization;

/// <summary>Shows one object in English and another in every other language.</summary>
public sealed class LocalizeObjectSwitcher : Component
{
    public SceneObject initialObject = null!;
    public SceneObject localizedObject = null!;

    protected override void Start()
    {
        var isEnglish = LocalizationManager.CurrentLanguage == Language.EN;
        initialObject.SetActive(isEnglish);
        localizedObject.SetActive(!isEnglish);
    }
}
