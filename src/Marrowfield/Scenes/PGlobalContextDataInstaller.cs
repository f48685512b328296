/*
 * Fills the project-wide container in three ways. Managers are made here and queued as instances,
 * plain data is bound directly, and the character art and the game's PInstaller are bound lazily,
 * so neither is touched before something asks for it.
 */
using Marrowfield.Game.Stages;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Cloud;
using Marrowfield.Services.GameServices;
using Marrowfield.Services.Language;
using Marrowfield.Services.Settings;
using Marrowfield.UI.Figures;

namespace Marrowfield.Scenes;

/// <summary>Binds the data and the services that every scene shares.</summary>
public sealed class PGlobalContextDataInstaller(
    DesignTables tables, IReadOnlyList<KXDialogueCeltxDialogueAsset> stories, LanguageFonts fonts)
    : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        Log.Info("[PGlobalContextDataInstaller] Installing global data bindings");
        BindGenericFactory();

        QueueInstance(new PDefaults(tables.Defaults));
        QueueInstance(new PProjectDefaults());
        QueueInstance(new PSettingsManager());
        QueueInstance(new PFontManager { FontLanguageMap = fonts.Replacements });
        QueueInstance(new PSFXManager());
        // One object under two types: whoever asks for the uploader interface gets the cloud save
        // manager itself.
        QueueInstance<PCloudSaveManager, PIProfileUploader>(new PCloudSaveManager());
        QueueInstance(new PGameServicesManager());
        QueueInstance(new PStoryParseManager { Stories = stories });

        Container.Bind(tables);
        // Derived from the same tables that are bound above, so the limits follow whatever tables
        // the host was given.
        Container.Bind(PSaveLimits.Of(tables));
        Container.Bind(PProjectVersion.Current);
        Container.BindLazy<PICharacterArt>(_ => FigureLibrary.Shared);

        // The game's managers are made for the first game of a run, and serve every later one.
        Container.BindLazy(_ => new PInstaller(tables));
    }
}
