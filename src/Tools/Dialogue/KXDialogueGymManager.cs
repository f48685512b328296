using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Tools.Dialogue;

/// <summary>The root of the dialogue test scenes: a story, a made-up player, and a view to play it on.</summary>
public sealed class KXDialogueGymManager(KXDialogueCeltxDialogueAsset storyToParseAndRun) : KXRoot, IGameManager
{
    [Inject] private readonly KXDialogueStoryController _dialogueStoryController = null!;
    [Inject] private readonly KXIDialogueView _dialogueView = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterProvider = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;

    public void OnMainSceneInitialized()
    {
        PTerminal.Initialize();
        _characterProvider.PreInitialize();
        _characterProvider.Initialize();
        _characterProvider.SetParent(this);

        _characterProvider.GeneratePlayerCharacter(overrideSex: false, default);
        var player = _characterProvider.GetPlayerCharacter();
        player.SetName("Player");
        player.Look = player.Look with { Age = PCharacter.AgeStage.JuniorHigh };

        _locationManager.PreInitialize();
        _locationManager.Initialize();
        _locationManager.SetParent(this);
        _locationManager.SetHomeRoomLocation();
        _dialogueView.Initialize();
    }

    // The characters are left alive: the story mode hands two of them to the game.
    public void OnMainSceneDestroyed() { }

    /// <summary>A dialogue cannot be run apart from its story, which is what knows the speakers.</summary>
    public void RunDialogue()
    {
        _dialogueView.Initialize();
        Log.Error("[KXDialogueGymManager.RunDialogue] Dialogue won't run, character provider missing");
    }

    public void PrepareToRun()
    {
        _dialogueStoryController.Initialize();
        _dialogueStoryController.SetParent(this);
        _dialogueView.Initialize();
        _dialogueStoryController.SetActiveDialogueView(_dialogueView);
    }

    public KXDialogueStoryModel? ParseStory()
    {
        var parser = GenericFactory.Create<KXDialogueCeltxParser>(this);
        parser.JsonSettings = ExportJson.CreateSettings();
        return parser.ParseStory(storyToParseAndRun);
    }

    /// <summary>A speaker who is nothing but an id.</summary>
    public sealed record Character(string Id) : KXIDialogueCharacter
    {
        public string GetId() => Id;

        public string GetName() => Id;

        public Gender GetGender() => Gender.Male;
    }

    /// <summary>Knows every speaker, for a story whose cast is in no table yet.</summary>
    public sealed class GymCharacterProvider : KXIDialogueCharacterProvider
    {
        public KXIDialogueCharacter GetCharacter(string characterId) => new Character(characterId);
    }
}
