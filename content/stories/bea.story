# Bea and the one noise she cannot explain. "nine" is what she knows of it by the end: met, missed or hidden.
Story of BEA

== bea_torch
@location PRE_MainRoom
@music mystery
@PC left
@BEA right, name=Stranger
> Nap time at Little Ducklings. Eleven blankets are going up and down. The twelfth is glowing.
BEA (thinking, away): Shh. It's going to do it again.
> Something in the wall says <i>bong</i>.
@BEA right
BEA (idle, side): That's Number Four. I'm Bea. I do noises. When they've got a number they can't get you.
PC (thinking): Why have you got your coat on?
BEA (idle): In case.
BEA: One is the fridge. Two is the stairs. Three is a fox being cross. Five to Eight are all my dad.
PC (idle): What's Nine?
BEA (negative, slow): We don't do Nine.
BEA (thinking): You can help. There's a torch person and a crayon person. The torch goes first. The crayon has to keep looking.
* Take the torch, and go first.
    @set job = torch
    PC (idle): I'm not scared of radiators.
    BEA (idle): That's what Wilf said, and now he has to sit with Miss Poppy.
* Take the crayon, and keep looking.
    @set job = crayon
    PC (thinking): I can't do writing.
    BEA (idle): Nor me. Just draw how it goes. Bong is round.
@TEACHER_PRE middle
TEACHER_PRE: I do hope that blanket is asleep.
BEA (idle, front): It is.

== bea_nine
@location PRE_Playground
@music mystery
@PC left
@BEA right
> A meeting has been called under the slide. There is one raisin each.
BEA (negative): I'm going to tell you Nine. You have to hold my sleeve.
BEA (slow): It's in my wall. When the big light goes off. It goes knock. Knock. Knock.
PC (thinking): Is it the stairs?
BEA (negative): Stairs is <i>Two</i>.
PC: Did you tell your dad?
BEA (idle): He said pipes. He says pipes for everything. He said pipes when it was a wasp.
BEA (thinking, away): It does three and then it waits. I can hear it waiting.
PC (thinking): Maybe it's your go.
BEA (negative, side): I don't want a go! What would I even knock?
* Knock once, hard. That means GO AWAY.
    @set knock = one
    PC (negative): Do one big one. With a shoe.
    BEA (thinking): What if it's cross?
    PC (idle): Then you've still got the other shoe.
* Knock two, softly. That means WHO IS IT.
    @set knock = two
    PC (idle): Do two little ones. Like for the toilet.
    BEA (thinking): What if it comes <i>out</i>?
    PC: Then you say sorry, I didn't know you were in there.
BEA (idle): All right. If I'm not here tomorrow you can have my peg.
BEA (thinking): I'm having both raisins, though. For strength.

== bea_answer
@location CITY_Park
@music playful
@PC left
@BEA right
BEA (positive, fast): It knocked back it knocked back it knocked <i>back</i>!
if knock = one
    BEA (thinking): I did the shoe. It went all quiet. Then it did one tiny one, like sorry. So I did sorry too.
if knock = two
    BEA (thinking): I did two and it did two. I did five and it did five. I did a hundred and it did one, quite loud.
BEA (positive): Now we do it every night. I went to sleep with the torch <i>off</i>.
PC (thinking): What do you think it is?
BEA (thinking): A ghost. Or a very polite horse.
> An old lady goes by with a stick and a tartan trolley, glaring at the ducks one at a time.
BEA (negative, away): Don't look. That's Mrs Crake from next door. She's got my frisbee and my other frisbee. She hasn't got any children because she ate them.
PC (negative): She's looking at you.
> Mrs Crake says that Some People look as if they could do with an earlier night. The trolley squeaks off.
BEA (negative, side): I hate her. I'm going to tell Nine about her.
BEA (idle): It's the only one in the book with no picture. When I've seen it, the book's finished.
if job = torch
    BEA (positive): You can go in first and say I'm coming.
if job = crayon
    BEA (positive): Save the silver crayon.
PC (positive): I will.

== bea_crake
@location CITY_Market
@music tense
@PC left
@BEA right
> Saturday. A tartan trolley sheds a wheel, and your family ends up carrying the potatoes home to the Crake house. You are sent upstairs for Mrs Crake's glasses.
> Upstairs, by the bed, the wallpaper has worn through in one small patch, with a walking stick leaning under it. When you come down, Mrs Crake can tell that you have seen.
> "I heard the little one crying, that first winter," says Mrs Crake. "I'm no good face to face. You'll not tell. It would be such a disappointment."
BEA (positive): There you are! You went in the <i>Crake house</i>. Were there bones?
PC (thinking, away): Mostly potatoes.
BEA (idle): I'm up to a hundred and six. A hundred and six is a hedgehog in a yoghurt pot.
BEA (positive): And Nine knew it was my birthday! It did eight knocks. How could it know that?
BEA (thinking): Saskia says there's no such thing as ghosts. I said then who's my best friend, apart from [PCName]?
BEA (idle): You've gone a funny colour. What did you see in there?
* Tell her. She has wanted to know for half her life.
    @set told = yes
    PC (negative, side): Bea, her bed's on the other side of your wall. There's a worn bit. It's her stick.
    BEA (negative, slow): No it isn't.
    BEA (negative, away): I told Nine <i>everything</i>. I did a whole song about her nose.
    @music sad
    > That night nobody knocks next door, and neither does the wall. It goes on for nineteen nights.
    > On the twentieth morning there are seven frisbees on the step, washed. Somebody takes one back round to the Crake house, and stays for tea.
* Keep the secret. It belongs to Mrs Crake too.
    @set told = no
    PC (idle, side): Your frisbees. She stands her plants on them.
    BEA (idle): I <i>knew</i> it. Wait till I tell Nine.
    @music tender
    > Next Saturday Mrs Crake passes you without a glance. Afterwards there is a toffee in your hood.
    > There is one every Saturday for four years. They take a long time to chew.

== bea_silence
@location CITY_Pier
@music sad
@PC left
@BEA right
> The end of the pier, late on a Saturday. The catalogue lies shut on the boards, and the wind cannot get into it.
BEA (negative, away): It's stopped. Three weeks now. I didn't know a wall could be that quiet.
if told = yes
    BEA (negative, side): They've put her in Larch House, at the end of the bus line. I went once. She asked if I'd come about the curtains.
    PC (negative): She didn't know you?
    BEA: Four years of Thursdays. I know where she keeps her <i>teeth</i>. And she was nice to me, [PCName]. It was horrible.
    BEA (thinking): Dad says I can remember her how she was. Is that allowed? Say it's allowed.
    * Get on the bus with her, even if it goes badly.
        @set nine = met
        PC (idle): It's allowed. But there's a bus at ten past, and I've got two fares.
        > It goes badly for forty minutes. Then, on the way out, somebody's knuckles catch the rail: knock.
        @music tender
        > Mrs Crake's eyes stay shut. A hand creeps across the blanket and knocks three times.
    * Tell her it's allowed. She is only twelve.
        @set nine = missed
        PC (idle): It's allowed. You had all those Thursdays.
        BEA (idle): Thanks. I'll go at Easter. When I'm better at it.
        > That night, for the first time in weeks, the house next door sleeps properly. By Easter there is no need to go.
if told = no
    BEA (thinking, side): I expect I grew out of it. That's what happens, isn't it? You get a locker and your ghost leaves.
    BEA (idle): Everything's going. Even the Crake's been carted off to Larch House. There's a skip.
    PC (negative, away): When did she go?
    BEA (thinking): Three weeks ago. Why?
    * Break your word, four years late.
        @set nine = met
        PC (negative, side): Because it's her, Bea. It's always been her. I saw the wallpaper.
        BEA (negative, slow): I crossed the <i>road</i> from her. And you let me.
        > Not a word is said all the way there. At Larch House, outside room six, it is a long time before anyone knocks on the wall.
        @music tender
        > There is a pause, and the sound of somebody looking for a stick.
    * Let her keep her ghost, as Mrs Crake wanted.
        @set nine = hidden
        PC (idle, side): No reason. Maybe it only stays as long as you need it.
        BEA (idle): That's nice. That's a nice way to think of it. I'll put that in pencil.
        > In the spring a small parcel comes for you from Larch House, with a solicitor's slip. It is the rest of the toffees.
BEA (idle, away): Three hundred and twelve noises, and the one I'll always hear is the one that isn't there.

== bea_catalogue
@location CITY_Library
@music calm
@PC left
@BEA right
> The library has agreed to bind one copy of <i>Nocturnal Noises of Marrowfield</i>, by B. Tulloch, aged seventeen. It is due at four.
BEA (idle): Five hundred entries, all identified. You're in the front.
if job = torch
    BEA (idle): "To [PCName], who went first."
if job = crayon
    BEA (idle): "To [PCName], who kept looking." Your drawing of bong is Figure One.
BEA (thinking): There's just page nine.
if nine = met
    BEA (idle): I had a whole winter of Sundays with her. We hardly said a word. The nurses thought we were mending something.
    BEA (thinking): I've tried "neighbour" and I've tried "Edith Crake, 84". In the end I've put "Pipes". She'd have hated a fuss.
    @music tender
    BEA (idle, away): I'll be in a hall of residence next year. Other people's walls. I won't know what anything is.
    * Tell her to ring you with number five hundred and one.
        @ending good
        PC (idle): Ring me. Hold the phone up to it. Any hour.
        BEA (idle, side): You'll regret that. It's nearly always ten past three.
    * Knock three times on the table, and wait.
        @ending romance
        > Three knocks on the bookcase. Then a long wait, in which somebody goes the colour of their hair.
        BEA (idle, slow, side): I haven't got a number for that one. Ask me again when we're older.
        > But on the way out, on the end of the bookcase, quite casually, somebody knocks twice.
if nine = missed
    BEA (idle, away): They sent me her stick. It's in the umbrella stand, and I go in and out by the back door.
    PC (thinking): It only needs a line.
    BEA (negative, side): I know what it was. I just can't write it. Every time I start, I'm not on that bus.
    * Offer to write it for her.
        @ending unfinished
        PC (idle): Give it here. "Nine: a neighbour, with a stick. Harmless."
        BEA (idle, away): Yes. That's accurate. Thank you.
        > It is the only page in somebody else's writing. The book is never opened at that page.
    * Miss the binder, and take the bus now.
        @ending good
        PC (idle): I told you it was allowed. I didn't know any better. There's one at ten past.
        @music tender
        > The stone is small and rather cross-looking. On the wet step, the torch raps on it three times.
        BEA (idle): Nothing. Well. She always did like to keep me waiting.
if nine = hidden
    BEA (thinking): I've had the floor up. I've had a man in about pipes. The new people let me look from their side, but they'd papered.
    PC (idle, away): What have you put?
    BEA (idle): "Unexplained." I quite like it. Only I'd give the other four hundred and ninety-nine to know.
    * Tell her at last.
        @ending bad
        @music sad
        PC (negative, side): It was Mrs Crake. She asked me not to say. I've known since we were eight.
        BEA (negative, slow): She was at the end of the bus line. All that winter. And you said it only stays as long as you need it.
        BEA (negative, right_turned): I put that in <i>ink</i>, in the end.
    * Say nothing, for good.
        @ending unfinished
        PC (idle, away): It's a good word, unexplained.
        BEA (thinking): You always look at the floor when we get to Nine. Did you know that? I've nearly given it a number.
> Far off, the town hall strikes four. It is number sixty-one.
