/*
 * Pairs a table of language cards with a widget that steps through the languages. A click on
 * either button has the settings change the language and return the new one; Show then finds its
 * card, sets the flag and the name, and raises OnLanguageChanged. Initialization takes the same
 * path with the current language, so a listener attached before it is told of that language
 * without a click.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>How a language presents itself in the settings, whichever language the game is in.</summary>
public sealed record LanguageCard(string Key, string ApplyCaption, string FlagSprite, string NativeName)
{
    /// <summary>
    /// English must stay first, because Of falls back on the first entry. Keys are matched exactly,
    /// so "german" would get the English card.
    /// </summary>
    public static IReadOnlyList<LanguageCard> All { get; } =
    [
        new("English", "APPLY SETTINGS", "Flag_UsEng", "English"),
        new("Russian", "ПРИМЕНИТЬ НАСТРОЙКИ", "Flag_Russia", "Русский"),
        new("Italian", "APPLICA LE IMPOSTAZIONI", "Flag_Italy", "Italiano"),
        new("German", "EINSTELLUNGEN ÜBERNEHMEN", "Flag_Germany", "Deutsche"),
        new("French", "APPLIQUER LES PARAMÈTRES", "Flag_France", "Français"),
        new("Spanish", "APLICAR CONFIGURACIONES", "Flag_Spain", "Español"),
        new("Portuguese", "APLICAR CONFIGURAÇÕES", "Flag_Portugal", "Português"),
        new("Turkish", "AYARLARI UYGULA", "Flag_Turkey", "Türk"),
        new("Polish", "ZASTOSUJ USTAWIENIA", "Flag_Poland", "Polskie"),
        new("Indonesian", "TERAPKAN PENGATURAN", "Flag_Indonesia", "bahasa Indonesia"),
        new("Thai", "ใช้การตั้งค่า", "Flag_Thailand", "ภาษาไทย"),
        new("Korean", "적용 설정", "Flag_Korea", "한국어"),
        new("Japanese", "設定を適用する", "Flag_Japan", "日本語"),
        new("Chinese", "应用设置", "Flag_China", "简体中文"),
    ];

    /// <summary>English stands in for a language that is not known.</summary>
    public static LanguageCard Of(string language) => All.FirstOrDefault(card => card.Key == language, All[0]);
}

/// <summary>Steps through the languages, and shows the flag and the name of each.</summary>
public sealed class LanguageSelector : UiBaseWidgetView
{
    /// <summary>
    /// Carries the name that the settings gave, not the card's key, so a language without a card is
    /// still reported under its own name while the English flag is shown.
    /// </summary>
    public event Action<string>? OnLanguageChanged;

    public required SceneObject PrevLanguageButton { get; init; }

    public required SceneObject NextLanguageButton { get; init; }

    public required Sprite FlagSprite { get; init; }

    public required Label LanguageLabel { get; init; }

    /// <summary>
    /// The settings take the step and store it, so the widget keeps no position of its own.
    /// </summary>
    public void OnPrevLanguageClicked() => Show(SettingsManager.Instance.SetAndReturnPrevLanguage());

    public void OnNextLanguageClicked() => Show(SettingsManager.Instance.SetAndReturnNextLanguage());

    protected override void OnInitialize()
    {
        Touchable.On(PrevLanguageButton).Clicked += OnPrevLanguageClicked;
        Touchable.On(NextLanguageButton).Clicked += OnNextLanguageClicked;
        Show(SettingsManager.Instance.GetCurrentLanguage());
    }

    private void Show(string language)
    {
        var card = LanguageCard.Of(language);
        GameHelper.SetSprite(FlagSprite, card.FlagSprite);
        LanguageLabel.Text = card.NativeName;
        // Raised last, so that a listener finds the flag and the name already changed.
        OnLanguageChanged?.Invoke(language);
    }
}
