# Tobin, who was born second. He times everything, so he always knows when he has been let win.
Story of TOBIN

== tobin_first
@location JH_Classroom
@music playful
@PC left
@TOBIN right
> You reach the classroom door at the same moment as a boy in a tracksuit. There is a click.
TOBIN (idle): Mine, by a shoulder. Bad luck. Tobin Abbott. First in the register, too, unless we get an Aaronson.
PC (thinking): Were we racing?
TOBIN (idle): People always say that afterwards.
TOBIN (idle): I was first to finish lunch, first to get a detention and first to have the cold that's going round. That's my cold.
PC (thinking): Why does your stopwatch say eleven minutes on the back?
TOBIN (negative, away): It's just scratched on. It's a target.
TOBIN (negative, side): I've got a twin. Thea. She came out at ten to four and I came out at one minute past, and she's never even <i>mentioned</i> it.
TOBIN (idle): So I'm making it up. Every time I'm first at something, I take off the margin. I've got it down to eight minutes six.
PC: What happens when you get to nought?
TOBIN (thinking): Then we'll see, won't we? You've got quite a good shoulder. I could use somebody.
* Be his rival. He needs somebody to chase.
    @set role = rival
    PC (positive): Last one to the pegs is second.
    TOBIN (positive, fast): That's not how the saying, hey. HEY.
* Hold the watch. He needs somebody at the finish.
    @set role = timer
    PC (idle): I'll do the button. You can't lean properly, holding that.
    TOBIN (thinking): Nobody's ever touched it. It sticks a bit. You have to mean it.
> That evening somebody is first out of the building by a mile, and has to come back for a bag.

== tobin_mud
@location JH_SportField
@music tense
@PC left
@TOBIN right
> Cross-country, in a cold wind. Everybody has to run. Half the field has gone the wrong way at the mill, and you find yourself second.
> Ahead of you, somebody is running like a deckchair, with a temperature that has lasted since Monday.
TOBIN (negative, slow): Don't. Talk. To me. I'm. Winning.
PC (negative): You're grey.
if role = rival
    TOBIN (negative): You'd like that. Wouldn't you. Sixty nil. And now this.
if role = timer
    TOBIN (negative): What are you. Doing here. You're staff.
> There are eighty yards to go. By the tape, a girl with a very familiar face is sitting on the bench in another school's blazer, reading.
TOBIN (negative): She came. She never. Comes.
PC (thinking): I've got quite a lot left, Tobin.
TOBIN (negative): Nobody. Asked.
* Run your race, and beat him in front of her.
    @set race = beat
    > It is horribly easy. You have time to notice the tape, which is only wool.
    TOBIN (negative, slow): Four seconds. I have to put that back <i>on</i>.
    TOBIN (negative, away): You really tried, though. You did the face. All right. Don't speak to me.
* Develop a stitch.
    @set race = gave
    > You clutch your side. Somebody falls through the tape in first place, and is sick on a whistle.
    TOBIN (positive): Two seconds! Did she see? Bad luck about the stitch.
    TOBIN (thinking, away): Funny. You were holding the left, and then you were holding the right.
> On the bench, Thea turns a page. She has been on it for some time, and it is the index.

== tobin_last
@location JH_SportField
@music sad
@PC left
@TOBIN right
> Somebody has been first down the science block stairs, the quick way. The plaster comes off in ten weeks.
TOBIN (negative): I'm last to everything. I get to lunch and it's just <i>trays</i>.
@COACH middle
COACH (idle): Abbott, if you're going to haunt my field you can be back marker. Stay behind the slowest runner and bring in the flags.
@COACH hidden
> The slowest runner is Milo. The three of you set off at about the speed of a shadow.
@QUIET_BOY middle
QUIET_BOY (idle): There's a horse round this corner. I usually stop for the horse.
TOBIN (thinking): There's no horse. I've run this course ninety times.
@QUIET_BOY hidden
> There is a horse. There are also blackberries, a rope swing, and a man who shouts encouragement from a shed.
TOBIN (negative, away): When he gets in, they've taken the tape down. Every week. Everyone's gone for their showers. He just stops, and that's it.
TOBIN (thinking, side): I could get three minutes off him, easily. It's his arms. He'd hate it, but he'd beat Wilf.
* Let Tobin coach him. It is how Tobin says things.
    @set milo = coached
    PC (idle): Go on, then. Be nice about the arms.
    > By Easter the slowest runner is second from last, and has stopped seeing the horse. The thank-you seems to mean about half of it.
    TOBIN (positive): Three minutes ten! I can't take it off my total. I don't know where to put it.
* Leave Milo's speed alone, and put the tape back up.
    @set milo = tape
    PC (idle): He doesn't need to be faster. He needs there to be an end.
    > Somebody hops the last hundred yards to be there in time, holds the wool, and says nothing about the running style, at great personal cost.
    TOBIN (thinking): He put his hands in the air. For <i>fifty-one minutes</i>. I don't understand it at all. Same next week?
> Then the last flag is picked up, and for a moment the course has nobody left on it at all.

== tobin_zero
@location CITY_Bowling
@music tense
@PC left
@TOBIN right
> It is the twins' fifteenth birthday, at the bowling alley. Thea has gone to change shoes, and you are pulled behind the shoe rack.
TOBIN (positive, fast): Two seconds. That's all that's left of her eleven minutes. I blew out my half of the cake first this morning and it came to me. Two!
PC (thinking): And then you're the eldest.
TOBIN (idle): Then we're <i>level</i>. I'm going to tell her tonight. I've done a graph.
if race = gave
    TOBIN (thinking): In fact it's nought, if I count the cross-country. I've been keeping that one to one side. I can count it, can't I?
if race = beat
    TOBIN (thinking): I'd have been there last year but for your four seconds. I'm glad, in a way. It means that the rest are real.
> Off goes somebody to find the graph. Thea comes back, and speaks to you for the first time, without looking up from the laces.
> "I was second, you know. The hospital mixed up the wristbands. Mum told me when we were ten. I didn't like to say, with all the work that's gone in."
TOBIN (idle): What did she want? Was it about me? Did she seem worried?
PC (negative, away): She was talking about wristbands.
TOBIN (thinking): What about them?
* Tell him. It is his own birthday, after all.
    @set twin = told
    PC (idle, side): You were first, Tobin. You've been the eldest all along. They got you muddled.
    TOBIN (negative, slow): Then I've been twenty-two minutes ahead. Of nobody. On my own.
    @music sad
    > Ten frames get bowled without a look at the score. The graph is left in a shoe.
* Send him to ask her, and let him have tonight first.
    @set twin = later
    PC (idle, side): It's hers to tell. Ask her some time when you're not winning.
    TOBIN (positive): That could be years!
    > The nachos are reached first, by three seconds, and the graph is presented. Thea says that it is a very clear graph. There is a wait, but that seems to be all.
TOBIN (negative, away): I thought it would feel like something. Do you want to go and look at the trophies?

== tobin_entry
@location HS_Exterior
@music calm
@PC left
@TOBIN right
> The school clock says three, and the last lesson is nearly over. On the steps, somebody who was always first out is sitting quite still.
if twin = told
    TOBIN (idle): I haven't run since the bowling. I've been trying hobbies. Did you know that you can't win at baths?
if twin = later
    TOBIN (idle): I asked her, in the end. About the wristbands. We laughed till Mum came up. Then I lay on the floor for about a week.
PC (thinking): Where's the watch?
TOBIN (idle, away): In a sock. Thea says she used to come to my races because it was the only time I ran <i>towards</i> her.
TOBIN (negative, side): I've had a sister for sixteen years and I've mostly seen her as a time.
PC (idle): What's the form?
TOBIN (thinking): The Towpath Twenty. That's miles. It's our last spring. The county selectors come. I could win it, that's the awful thing. I'm actually good.
TOBIN (idle): And I don't know if I like running. I've never done it without being chased by a baby.
* Tell him to go all out. A gift is a gift.
    @set plan = win
    PC (idle): Train for it. Properly, for no reason. Find out how fast you are when it isn't about her.
    TOBIN (idle): Six o'clock every morning. You'll need a bicycle and a flask.
* Tell him to enter with Thea, at her speed.
    @set plan = thea
    PC (idle): Ask Thea. Go round together. Never mind the selectors.
    TOBIN (negative): She runs as if she's looking for the right shelf. She'll bring a <i>book</i>.
    TOBIN (thinking): You'd have to come too. In case we run out of things to say.
> The bell goes. A whole leg twitches on the step beside you, but stays where it is until the ringing stops.

== tobin_finish
@location CITY_Pier
@music tense
@PC left
@TOBIN right
> The Towpath Twenty ends on the pier. You have been side by side for nineteen and three-quarter miles, one way or another.
if plan = win
    > Second place, and closing. The leader, a lad from upriver, misses the arrow and sets off confidently towards the car park.
    TOBIN (negative, fast): He's gone wrong. That's legal. That's not my fault. Is it? [PCName]?
if plan = thea
    > You are in five hundredth place. Thea has a blister, and has said twice already not to wait. The selectors are folding up their chairs.
    TOBIN (negative, fast): One good sprint. They'd only need to see ten seconds. She <i>says</i> she doesn't mind. [PCName]?
PC (negative): Don't ask me. I'm using all my air.
TOBIN (negative): I'm asking you!
* Shout "Go!"
    PC (positive): Go! You've earned it! GO!
    if race = beat
        @set line = clean
        TOBIN (idle): You'd never say that to be nice. Right. But properly.
        if plan = win
            > "WRONG WAY!" rings down the towpath. There is running on the spot until the lad is level, and then a win by a shoulder.
        if plan = thea
            > Off like a dropped tray, right past the selectors, round a lamp post and back. The finish is with Thea carried piggyback, reading.
    if race = gave
        @set line = hollow
        > It is beautiful to watch, the last mile, and the selectors write down the number. Nobody looks round until it is over.
* Say nothing, and leave it to him.
    > You shut your mouth. It is harder than the nineteen miles.
    if milo = tape
        @set line = clean
        TOBIN (idle, slow): Oh, bother. It's no good if there's nobody there.
        if plan = win
            > The lad is fetched back from the car park, and wins by a yard. Then the tape is held up again, for everybody still running.
        if plan = thea
            > Thea's arm is taken. The twins cross the line so exactly together that the judge gives up, and writes "both".
    if milo = coached
        @set line = muddle
        > Sprint, stop, back, sprint again. A man dressed as a leek goes past.
> Afterwards there are foil blankets. You sit against the railings like two baked potatoes.
if line = clean
    @music triumph
    TOBIN (positive): I liked it. The middle part, by the weir, when nothing was happening. I think I like <i>running</i>.
    if role = timer
        TOBIN (idle): I want you to have the watch. You always did mean it.
    if role = rival
        TOBIN (idle): I want you to have the watch. I've stopped keeping our score. It was six hundred and twelve, but I've stopped.
    > It is warm, and the scratch on the back has nearly worn away.
    TOBIN (thinking): Well, don't just hold it. Time something.
    * Take it, and time how long he can sit still.
        @ending good
        PC (idle): Sitting still, from a seated start. Go.
        > Fifty seconds of sitting still, and a kingfisher in the last three. It is a personal best.
    * Start it, and don't say what you are timing.
        @ending romance
        TOBIN (thinking): What's that for? What's started?
        PC (idle, away): I want to see how long it takes you to notice something.
        TOBIN (positive, slow): I might be quite slow. I've been practising.
if line = muddle
    @ending unfinished
    TOBIN (thinking, away): I kept thinking, there must be a way to do this that takes three minutes off. There isn't, is there?
    TOBIN (idle, side): I wish you'd said something. No, I don't. I'll work it out. Give me a year or two.
if line = hollow
    TOBIN (negative, away): You'd have said that whatever I ought to do, wouldn't you? You just like me to have things.
    TOBIN (negative, side): That cross-country. You held your left side, and then your right. I've had it on the watch for five years. Was there a stitch?
    * Admit that there was no stitch.
        @ending unfinished
        PC (negative): No. You were ill, and she was watching.
        TOBIN (idle, slow): Thank you. I'll have to go back through everything, now. It may take a while.
    * Stand by the stitch. Let him keep his day.
        @ending bad
        @music sad
        PC (idle): It moved about. They do. You won, Tobin.
        TOBIN (negative, right_turned): That's twice, then. I'd have liked to have one friend who thought I could stand it.
