using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Menu;

namespace Marrowfield.Playtest.Habits;

/// <summary>Does what no sensible player would, at any moment, fades and animations included.</summary>
public sealed class Mischief(Seat seat, Action restart) : Habit(seat)
{
    private static readonly Resolution[] Sizes = [new(1280, 720), new(1280, 1024), new(1920, 1080), new(3440, 1440)];

    protected override bool Act()
    {
        // In the menu a stray click starts another family or deletes this one, and no life would ever end.
        if (!Seat.Chance(Seat.Style.Mischief) || Sight.Find<TitlePage>() != null)
            return false;

        var canvas = Display.CanvasRect;
        var anywhere = canvas.Min + canvas.Size * new Vector2(Seat.Dice.NextSingle(), Seat.Dice.NextSingle());
        switch (Seat.Dice.Next(200))
        {
            case 0:
                restart();
                break;
            case < 6:
                var size = Seat.Any(Sizes);
                Seat.Host.Resize(size.Width, size.Height);
                break;
            case < 24:
                Hand.Press(Key.Escape);
                break;
            case < 70:
                Hand.ClickAt(Pointer.Position);
                break;
            case < 90:
                Hand.ClickAt(anywhere);
                Hand.ClickAt(anywhere);
                break;
            default:
                Hand.ClickAt(anywhere);
                break;
        }

        // It is no progress, so it must not hide a dead end.
        return false;
    }
}
