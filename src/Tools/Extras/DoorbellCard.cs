/*
 * Lets one button press reach several listeners that know nothing of each other. The button
 * invokes the doorbell event, whose listeners show the greeting and send a random caller's name to
 * the event passed in. The doorbell also propagates to the chime, whose listener plays the sound.
 */
using Marrowfield.Framework.Extras.Events;
using Marrowfield.Framework.Extras.Panels;

namespace Marrowfield.Tools.Extras;

/// <summary>A button that only raises an event. Listeners make the sound, fade a panel and let a guest in.</summary>
public sealed class DoorbellCard : SceneComponent
{
    private const float GreetingSeconds = 1.5f;

    private static readonly string[] Callers = ["Ada", "Ben", "Cleo", "Dev", "Effie", "Finn", "Greta", "Hugo"];

    private readonly KXFadePanel _greeting;
    private int _hideTweenID = Tween.None;

    public DoorbellCard(KXEventOneParameter<string> guestArrived)
    {
        var chime = new KXEventVoid();
        var doorbell = new KXEventVoid { EventsToPropagate = [chime] };
        var speaker = new QMSoundCuePlayer { TargetSoundCue = Sounds.Cue("wheel-prize"), PlayOnStart = false };
        _greeting = new KXFadePanel(Theme.Chip(Theme.Strong().Saying("Ding dong!")).Inactive());

        this.Wrapping(ToolTheme.Section(
                "Events and a fade panel",
                Theme.Row(Theme.Primary(null, doorbell.Invoke).Saying("Ring  (R)").OnKey(Key.R), _greeting)))
            .And(speaker)
            .And(new KXEventVoidListener { Event = chime, EventResponse = speaker.Play })
            .And(new KXEventVoidListener { Event = doorbell, EventResponse = Greet })
            .And(new KXEventVoidListener
            {
                Event = doorbell,
                EventResponse = () => guestArrived.Invoke(Callers.GetRandomElement()!),
            });
    }

    private void Greet()
    {
        _greeting.Show();
        // A new ring drops the earlier timer, so the greeting stays for its full time after the
        // last ring: rings at 0 and 1 second hide it at 2.5, not at 1.5.
        Tween.Cancel(ref _hideTweenID);
        _hideTweenID = Tween.Delay(this, GreetingSeconds, _greeting.Hide);
    }
}
