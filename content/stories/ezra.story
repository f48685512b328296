# Ezra has been making the first room of his game for nine years. The pupil ends up managing the teacher.
Story of EZRA

== ezra_meeting
@music playful
@PC left
@EZRA right
> At the back of the arcade is a cabinet under a bedsheet. You lift a corner. A small snail is standing in a beautiful room.
EZRA (negative, fast): That's not, sorry, that isn't on. I mean it's <i>on</i>. It's not ready. You can have one go. Don't form an opinion.
> The snail jumps. It is the nicest jump you have ever felt, like missing the bottom stair on purpose. You do it until your thumb aches.
PC (positive): Why is it so <i>good</i>?
EZRA (idle): It's lying. If you run off the edge and press too late, I give you a tenth of a second of floor that isn't there.
EZRA: And you come down faster than you go up. And spikes are smaller than they look. All good games are secretly on your side. Don't tell anyone.
if CAR_MAGIC_Coins = acquired
    PC (thinking): That's what Vesper does, only she keeps your watch.
if CAR_MAGIC_Coins = locked
    PC (thinking): I thought I was just brilliant.
PC (idle): What's through the door?
EZRA (away): Oh, everything. Nine kingdoms. A sea. There's a bit with a woodlouse that'll destroy you.
PC (idle): It won't open.
EZRA: No, well, I want to get this room right first. I've just redone the skirting board.
PC (thinking): How long have you been making it?
EZRA (negative): Not long. Nine years. In March.
EZRA (idle, front): Do you want to make one? I could show you. I'm very good at beginnings.
* Challenge him. First to finish a game wins.
    @set pact = race
    PC (idle): Race you. Loser wears the prize-counter banana suit.
    EZRA (thinking): You've never made anything, and I've a nine-year start. That's horrible. I feel sick. Yes, all right.
* Offer to go halves. You will make what is behind the door.
    @set pact = team
    PC (idle): You do this side, and I'll do that side.
    EZRA (thinking): Somebody else. Touching it. With their ideas. I'm going to say yes quickly and then go and lie under the air hockey.

== ezra_duck
@skill CAR_GAME_Coding
@location CITY_Arcade
@music playful
@PC left
@EZRA right
PC (negative): It's broken. I didn't change anything, and it's broken, and it hates me.
EZRA: Tell it to the duck. It's rubber, it's from the claw machine. One line at a time, out loud. It knows nothing, so you can't skip.
PC (idle): Hello. So when you hit a wall, I take away your speed. And you're going left, so your speed's minus five, so I take away minus...
PC (slow): Oh.
EZRA (positive): He's never failed! I'd put him on the payroll, but there's a form.
> On the screen, your hero brushes the left-hand wall and leaves at twice the speed, screaming. You do it again. So does the other controller.
EZRA (thinking): Obviously you have to fix that. It's wrong. Let me just see if I can get him over the moon.
PC (thinking): Have you ever tried the duck? About why your snail's door won't open?
EZRA (idle): That's not a bug, it's a schedule. But fine. Hello. So, the door opens when the room's finished. And the room's finished when nobody could dislike it.
@music tender
EZRA (away): Because I did finish one once, and a man wrote, "Is that all?" And as long as the door's shut, it isn't all. There's nine kingdoms.
EZRA (slow): Oh.
> The duck is turned to face the wall.
EZRA (front, fast): Anyway! Your bug. If you keep it, nothing you've built will work, and you'll start again. If you fix it, you've got what you meant.
* Keep the bug, and rebuild everything round it.
    @set bug = kept
    PC (idle): It's more fun than anything I did on purpose.
    EZRA (idle): It usually is. It's very insulting.
* Fix it. You know what you set out to make.
    @set bug = fixed
    PC (idle): If I start again whenever something's shiny, I'll never get out of the first room.
    EZRA (negative): That was aimed at the duck, I expect.

== ezra_playtest
@skill CAR_GAME_Levels
@location CITY_Arcade
@music tense
@PC left
@EZRA middle
@CLASSMATE_BOY right
EZRA: Rules of testing. Hands in pockets. Don't help, don't explain. You don't come in the box.
CLASSMATE_BOY (thinking): Am I the tree?
> For four minutes the hero on the screen walks into a corner. The exit is enormous, and glows. You bite a hole in your collar.
CLASSMATE_BOY (positive): It's really good! It needs a tractor.
@CLASSMATE_BOY hidden
@EZRA right
@music calm
EZRA: They're always right about where it hurts, and never about the medicine. "Tractor" means he was bored in the cave.
PC (negative): But how could he miss the <i>door</i>?
EZRA: Nobody looks up. Put a lamp by it, and three coins on the way. He'll think he found it himself, and he'll be so proud.
if pact = race
    PC (thinking): That's five levels I've got. How's the race going at your end?
    EZRA (away): Strongly. I've tried the banana on, just for size.
if pact = team
    PC (thinking): That's five levels on my side of the door. Nobody can get to them until you open it.
    EZRA (away): I know. I go in at night, through the ceiling. They're lovely. I'm just not happy with the hinges.
EZRA (negative, front): It may not matter. The rent's gone up, and there's a man who wants the back half for fruit machines. I'm at the bank all Saturday.
EZRA (idle): Could you mind the place? Just keep the sheet on. Promise me about the sheet.
* Take the sheet off. He needs to see what happens.
    @set sheet = off
    PC (away): I'll look after it.
    > All Saturday the street comes in to jump about in one room. A girl asks, "Is that all?" and goes round again.
    EZRA (negative, slow): That was mine to do. Even if I was never going to. Leave the keys on the counter, please.
* Promise, but make him name a day.
    @set sheet = on
    PC (idle): I promise. And you write a date on it, in pen.
    > A date goes on very small, near the hem. The fruit machines come on Monday, and the air hockey has to go.

== ezra_release
@skill CAR_GAME_Release
@location CITY_Arcade
@music tense
@PC left
@EZRA right
> Four in the morning. There are two hundred things left on your list, and a button that says PUBLISH.
EZRA: Read me the list. Does it crash? Does it lose anybody's save? Then those aren't bugs, they're the sequel. Press it.
if bug = kept
    PC (thinking): It's nothing like I planned. It's just a man bouncing off the left of things.
if bug = fixed
    PC (thinking): It's exactly what I planned. So if they hate it, there's nobody else in there to blame.
EZRA (idle): I know. It's awful. I'm told you get a sort of breakfast afterwards.
PC (idle): You first.
if sheet = off
    EZRA (away): I didn't speak to you for a month, and I'd like it noted that I was right. But I kept hearing that girl. "Is that all?"
    EZRA (front): She said it like you'd say it about chips. She wanted <i>more</i>. I went and looked up that man's review. I think he did too.
if sheet = on
    EZRA (away): It's today. The date on the hem. I've thought about washing it. But you had a whole Saturday, and you didn't touch it.
    > The sheet is taken hold of. Nobody helps, and nobody explains. It takes a quarter of an hour, and then it is folded.
@music triumph
EZRA (idle, front): Right. One line. "Door equals open." All those years, and I've spelled it wrong. There.
if pact = race
    > You both press on three. You win by a second, because the banana suit went on in advance, and it has mittens.
    > On the screen, the snail goes through a door. There are no kingdoms. There is a small garden, with a lettuce, and the words THE END.
    EZRA (slow): It's four minutes long. It's about a snail who wanted to go outside. I think it always was.
if pact = team
    > You press it together, with the duck. On the screen, the snail goes through a door, out of that beautiful room and into your wonky caves.
    > At the edge of your worst jump, it stands for a moment on nothing at all.
    EZRA (slow): I put a tenth of a second under all your ledges. I hope that's all right. It's how I say things.
> At ten past six, the counter goes from 0 to 1. Somebody, somewhere, is playing. At twenty past, they start again.
PC (positive): They're having one more go!
EZRA (thinking): I've had an idea for another one. It's quite small. It's got twelve kingdoms.
