/*
 * Fills a pooled list with the languages that both the localizer and the settings know, and marks
 * the current one. Switching an item on switches the others off, but the setting changes only in
 * Apply, so Cancel drops the choice. Each Show builds the list anew.
 */
using Marrowfield.Services.Settings;

namespace Marrowfield.UI.Settings;

/// <summary>The languages that the text sheets have a column for.</summary>
public sealed class PLanguageWindow : PUIWindow
{
    private const int InitialPoolSize = 16;

    [Inject] private readonly PSettingsManager _settingsManager = null!;

    private readonly Column _list = Theme.Column().Padded(Space.Small);
    private readonly PObjectPool<PLanguageListItem> _pool;

    public PLanguageWindow()
    {
        IsClosableWithEsc = true;
        _pool = new(NewItem, _list.Object, InitialPoolSize);
        Object.Add(Theme.Dialog(640f,
            Theme.Heading("OptionsUI/Language").Centered(),
            Theme.Scroll(_list).AtMost(height: 600f),
            Theme.ButtonRow(
                Theme.Secondary("UI/Cancel", Hide),
                ApplyButton = Theme.Primary("OptionsUI/Apply", Apply))));
    }

    public Button ApplyButton { get; }

    private List<PLanguageListItem> Items => _list.Object.GetAll<PLanguageListItem>();

    public override void Show()
    {
        if (_pool.PoolSize == 0)
            _pool.Populate();

        _pool.ClearChildren();
        foreach (var language in Localizer.Languages.Where(_settingsManager.AvailableLanguages.Contains))
        {
            Log.Info(language);
            _pool.GetItem()?.Initialize(language, chosen: language == Localizer.Language);
        }

        base.Show();
    }

    public void Apply()
    {
        // When nothing is on, as when the current language is missing from the list, the setting
        // stays as it is.
        if (Items.Find(item => item.LanguageToggle.IsOn) is { } chosen)
            _settingsManager.Language = chosen.Language;
        Hide();
    }

    private PLanguageListItem NewItem()
    {
        var item = new PLanguageListItem();
        // The clicked item is set too, so a click on the chosen language turns it back on instead
        // of leaving none. Setting silently keeps this handler from calling itself.
        item.LanguageToggle.ValueChanged += _ =>
            Items.ForEach(other => other.LanguageToggle.SetSilently(other == item));
        return item;
    }
}
