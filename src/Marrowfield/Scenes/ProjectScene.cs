/*
 * Composes the long-lived scene and registers the pictures that are drawn on demand. Compose
 * registers those pictures with AssetLoader, binds the design tables, runs both installers and
 * then adds the components. The objects given to the first installer are the same ones added to
 * the scene, so what gets injected is also what the scene runs.
 */
using Marrowfield.Narrative.Parsing;
using Marrowfield.Services.Language;
using Marrowfield.Services.Music;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Figures.Activities;

namespace Marrowfield.Scenes;

/// <summary>What lives for the whole run, and is drawn over every other scene.</summary>
public static class ProjectScene
{
    public static void Compose(Scene scene, DesignTables tables, IReadOnlyList<KXDialogueCeltxDialogueAsset> stories)
    {
        var fonts = LanguageFonts.Load();
        // The scene switcher and the scene share this one cover, so the switcher works on the
        // object that is added last below.
        var cover = new NightfallCover();
        var components = new PGlobalContextComponentInstaller
        {
            SceneSwitcher = new PSceneSwitcher(cover),
            AchievementManager = new PAchievementManager(),
            MusicPlayer = new PMusicPlayer(),
            SoundManager = new QMSoundManager(),
            RTManager = new PCharacterRTManager(),
        };

        RegisterComposedPictures(tables);
        scene.Bind(tables);
        scene.Install(components);
        scene.Install(new PGlobalContextDataInstaller(tables, stories, fonts));
        scene.Add(
            new PDeveloperTools(),
            components.SceneSwitcher,
            components.AchievementManager,
            components.MusicPlayer,
            components.SoundManager,
            components.RTManager,
            new PFallbackFontLoader { FontsToAdd = fonts.Fallbacks },
            new PGlobalContextInitializer(),
            cover);
    }

    private static void RegisterComposedPictures(DesignTables tables)
    {
        var library = FigureLibrary.Shared;
        // The character is looked up through a delegate because it depends on the scene active at
        // that moment. With no active scene, or no provider in its container, the answer is null.
        var sitter = new Sitter(
            library, () => App.Scenes.Active?.Container.TryResolve<PIPlayerCharacterProvider>()?.GetPlayerCharacter());
        AssetLoader.Register(ActivityAnimations.Prefix, new ActivityAnimations(library, sitter));
        AssetLoader.Register(WardrobeIcons.Prefix, new WardrobeIcons(library, sitter, tables));
    }
}
