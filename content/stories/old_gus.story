# Gus once bowled 299, and has a new reason each time he tells it. His shoulder can be spent in a day or made to last.
Story of OLD GUS

== old_gus_meeting
@music playful
@PC left
@OLD GUS right
> A very old man is sitting at the snack bar with a bowling pin. The pin has its own seat.
OLD GUS: Left foot's bigger than your right. Don't tell me, I'm never wrong. Say hello to Gerald.
PC (thinking): Hello, Gerald.
OLD GUS (negative): Don't be <i>nice</i> to him. County final, sixty-one years ago. Eleven strikes running. Last ball, nine go down, and there's Gerald.
OLD GUS: Two hundred and ninety-nine. I bought the whole alley so I could keep an eye on him.
PC (idle): What went wrong?
OLD GUS (idle, away): Earthquake. Very small. Only lane four felt it.
OLD GUS (front): Chuck one, then. Let's see the damage.
> You stare hard at the pins. Your bowl sets off well, thinks of something, and gets into the gutter.
OLD GUS: What were you looking at them for? They're sixty feet off. See the little arrows, just in front? Second from the right. Hit that.
PC (thinking): But I want to hit the pins.
OLD GUS: Everybody does. They're none of your business. Now, you've a bend in your swing like a dog's back leg. I can have it out, or leave it in.
* Have it out. Learn to bowl exactly as he does.
    @set swing = his
    PC (idle): I want to do it properly.
    OLD GUS (thinking): You'll be worse for a year. Nobody's wanted my swing since trousers had turn-ups. I'll have to look for it.
* Leave it in. It feels like yours.
    @set swing = mine
    PC (idle): I like my dog's leg.
    OLD GUS (thinking): Then do it the same every time, and it's a style. I shan't be able to help much. I'll mostly wince.
OLD GUS (idle): Come Saturday. And don't tell Gerald anything personal.

== old_gus_spare
@skill CAR_BOWL_Spares
@location CITY_Bowling
@music calm
@PC left
@OLD GUS right
OLD GUS: One pin, far right. So go and stand far left. Further off you start, the more lane you've got. Goes for in-laws as well.
> The pin goes over with a small, offended click.
PC (positive): Got it! Is that where Gerald was standing, when he cost you your three hundred?
OLD GUS (away): The very spot. I'd have had him, but for the moth.
PC (thinking): You said it was an earthquake.
OLD GUS (front): What d'you think woke the moth? Here, I'll show you how it should have gone. Fetch me the Duchess.
> The Duchess is black, and weighs sixteen pounds. She gets as far as a knee. Then the ceiling is studied for a while, and she goes back on the rack.
@music sad
OLD GUS (negative): I'd say it was the damp, only Dr Anand's shown me the picture. There's about sixty balls left in that shoulder.
PC (idle): Sixty a week?
OLD GUS (idle, away): Sixty. And I've bowled a frame every day since I was nine.
PC (thinking): There's the ramp, for birthday parties. You'd only have to push.
OLD GUS (negative, front): It's shaped like a <i>dinosaur</i>.
OLD GUS (thinking): He says I could push for years, if I never lift her again. Or there's the Veterans' Cup, in June. Three games. That's sixty, near enough.
PC (idle): And after that, not even the ramp?
OLD GUS (idle): After that I'll want help with my hat. You're good at spares. One ball, two pins, and they're a long way apart. Which do I go for?
* The Cup. One real day, with the Duchess.
    @set shoulder = spent
    PC (idle): You're a bowler. I'll carry her to the line for you.
    OLD GUS (positive): Right! Nobody's to let me lift so much as a teapot till June.
    > The daily frame is missed for the first time in sixty years. At the usual hour, somebody goes and stands in the shoe cupboard.
* The dinosaur. A little, every day, for years.
    @set shoulder = saved
    PC (idle): It's not the cups you like. It's the noise it makes going down.
    OLD GUS (negative): I was county champion. I only asked so as you'd say the other.
    > A week and a half of sulking. Then, going past after closing, you hear a long, slow rumble, and a cackle.

== old_gus_hook
@skill CAR_BOWL_Hook
@location CITY_Bowling
@music playful
@PC left
@OLD GUS right
OLD GUS: Feel the boards. Oil, oil, oil, forty feet of it, then dry. She skids, she skids, she grips, she turns. You're bowling on a map you can't see.
PC (thinking): And every ball wipes a bit off. So it's never the same lane twice.
OLD GUS (thinking): Took me till I was bald to notice that. Don't be clever, it's bad for the wrist.
if shoulder = spent
    OLD GUS (idle): I'd show you, but I left my shoulder at the Veterans' Cup. Fourth, out of nine. Did you see that hook in the last frame?
    PC (idle): You've asked me every day since June. Was it worth it?
    OLD GUS (away): Till about teatime, it is. Then the league comes in, and I hand out the shoes.
if shoulder = saved
    OLD GUS (idle): I've put a beer mat under Dennis's left foot, and he's getting quite a hook himself. A hundred and twelve, Tuesday.
    PC (idle): You've named the dinosaur ramp.
    OLD GUS (away): After closing, with the blinds down. The league thinks I've retired. I do miss the league.
> You go round the back to free a jam. Behind lane four is a little wooden seat, and scratched above it, "D. WAS HERE AND SAW IT".
PC (thinking): Gus, who's D?
@music tender
OLD GUS (idle, slow): Doreen. There were no machines then. She sat up there and stood the pins back up, at a penny a game.
OLD GUS: That last pin of mine. There wasn't any moth. He wobbled, Gerald did. One tap of her heel on that board and he'd have gone, and nobody the wiser.
PC (idle): And she didn't.
OLD GUS: Lifted both feet in the air. I went down there to give her a piece of my mind. Forty-eight years, it took.
PC: Did you ever wish she'd tapped?
OLD GUS (away): Every day. And I'd not have crossed the road for a girl who would. You work it out, I never could.

== old_gus_twelfth
@skill CAR_BOWL_PerfectGame
@location CITY_Bowling
@music tense
@PC left
@OLD GUS right
> League night, lane four. Eleven strikes. Nobody has spoken to you for twenty minutes, and somebody has turned off the chip fryer.
PC (thinking, slow): Second arrow. The rest is none of my business.
if swing = his
    > Four steps and a little dip, as if to a duchess. Along the snack bar, old voices go quiet, as if at a young man they used to know.
if swing = mine
    > Back goes the arm, out goes the back leg, like a dog's. Three small children on lane one have started doing it too.
@OLD GUS hidden
> Nine go down. The last one wobbles, round and round. There is no sign of Gus. Then it falls, and the roof comes off.
@music tender
> You find him round the back, on the little wooden seat.
@OLD GUS right
PC (idle): Gus. Where were your feet?
OLD GUS (thinking): Now, there's a question. I can tell you, or you can go out there and be carried round. Only you'll know it for good, either way.
* Ask him. You would rather have a true 299.
    PC: Tell me.
    OLD GUS (idle, slow): In the air. Both of them. At my age! I wanted to tap so badly, I've bitten through my pencil.
    OLD GUS (positive): It fell by itself, you horrible child. Three hundred!
* Don't ask. You know who taught him.
    PC: No. Never mind. I know where they were.
    OLD GUS (idle, away): Do you, now. That's more than I did, till it came to it.
    > Getting down takes help. There is cramp in both legs, of a kind you could only get by holding them straight out.
PC (idle): Do you want to bowl one, before they all come looking?
if shoulder = spent
    OLD GUS (idle, front): No. I've bowled my last, and I knew it was, and it hooked. Not many get that. I want you to have the Duchess.
    > The Duchess cannot be lifted, so she comes rolling along the floor to you, pushed by a foot. The gold has worn through where she was kissed for luck.
    PC (slow): She turned left at the end. Did you see?
if shoulder = saved
    OLD GUS (thinking, front): In front of the league? With the blinds up?
    > You wheel out Dennis, green and patient. The beer mat is adjusted, in dead silence, and seven go down. Two other old men ask if they might have a go.
OLD GUS (idle): Take Gerald home with you. He's not been the same since he saw that. And I've nothing more to say to him.
