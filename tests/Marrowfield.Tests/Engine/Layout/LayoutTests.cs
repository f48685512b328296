/*
 * Checks the rectangles worked out for a column that holds a row and a footer, before and after a
 * child is switched off.
 */
namespace Marrowfield.Tests.Engine.Layout;

public sealed class LayoutTests
{
    [Fact]
    public void Groups_share_their_room_and_follow_their_content()
    {
        SceneObject icon = new(), text = new(), footer = new();
        var card = new Column(new Row(icon.Sized(50f), text.Tall(20f).Growing()).Spaced(10f), footer.Tall(30f))
            .Spaced(5f).Padded(20f).Wide(400f).At(Anchor.TopLeft, 100f, -100f);
        using var host = HeadlessHost.WithScene(scene => scene.Add(card));

        // The height is 20 + 50 + 5 + 30 + 20 = 125, the row being as tall as its icon. The top
        // lies at 440, so the bottom is 315.
        Assert.Equal(new Rect(-860f, 315f, 400f, 125f), card.Object.WorldRect);
        Assert.Equal(new Rect(-780f, 385f, 300f, 20f), text.WorldRect);
        Assert.Equal(new Rect(-840f, 335f, 360f, 30f), footer.WorldRect);

        icon.Active = false;
        // The text gains the icon's 50 and the gap of 10, and the row shrinks from 50 to 20, which
        // takes the card from 125 to 95.
        Assert.Equal(new Rect(-840f, 400f, 360f, 20f), text.WorldRect);
        Assert.Equal(95f, card.Object.Size.Y);
    }
}
