using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Board;
using Marrowfield.Minigames.Exam.Widgets;
using Marrowfield.UI.Locations;

namespace Marrowfield.Scenes;

/// <summary>The scene in which an exam is sat. It lies over the game scene, and sees its managers.</summary>
public static class ExamScene
{
    public static void Compose(Scene scene)
    {
        var managers = scene.Container.Resolve<PInstaller>().ExamInstaller;
        var windows = new PExamComponentInstaller();
        scene.Install(managers);
        scene.Install(windows);

        var settings = scene.Container.Resolve<PExamDefaults>().Settings;
        var blocks = new ExamBlocks(settings, scene.Container.Resolve<PAttributeManager>().Assets);

        // The room is there from the start, to hide the game, and leaves together with the exam.
        var room = new PCanvasGroupFader(Room(settings), visible: true);
        windows.ExamFader.GetFader().EventStateChanged += state =>
        {
            if (state == PCanvasGroupFader.State.FadingOut)
                room.FadeOut();
        };

        scene.Add(
            new PGameController(managers.ExamSceneManager),
            room,
            windows.ExamFader.Holding(new ExamScreen(blocks), windows.ExitConfirmationPopup));
    }

    private static Box Room(ExamSettings settings) =>
        new Box(Palette.Dusk) { BlocksPointer = true }.Fill().Holding(
            new PLocationBackgroundController { IsExam = true, ExamLocationByStage = settings.Locations },
            Theme.Scrim());
}
