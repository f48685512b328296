# Noor, who can put anyone on a stage but herself. The last night turns on which "pact" was made with her.
Story of NOOR

== noor_casting
@location ES_Yard
@music playful
@PC left
@NOOR right
> Dinner is over, and the yard has emptied. Somebody in a paper crown is still out here, looking at everything through a rectangle made of fingers.
NOOR (thinking): No. No. Too damp. No. <i>You.</i> Say "Alas".
PC (thinking): A lass?
NOOR (idle): Oh, that's awful. I can work with that. I'm Noor. I'm doing <i>The Enormous Turnip</i>, but from the turnip's side.
PC: What happens?
NOOR (negative): He's at home, minding his own business, and a whole family comes and pulls his hair. It's a tragedy.
NOOR (idle): There's three parts left. The Turnip has ninety lines and gets eaten. The Curtain has none, but nothing starts without it. And there's the Weather.
* Be the Turnip, and be looked at.
    @set part = turnip
    PC (positive): Do I get leaves?
    NOOR (positive): You get celery. Don't let Wilf near it.
* Be the Curtain, and stand next to Noor.
    @set part = curtain
    PC (thinking): What do I have to do?
    NOOR (positive): Hold this tablecloth, and when I say, <i>don't</i>.
* Be the Weather, and make all the noises.
    @set part = weather
    PC (thinking): What sort of weather is it?
    NOOR (idle): Sad, with sunny spells. Here's a baking tray. You'll be blamed for a lot.
PC (idle): Who are you being?
NOOR (negative, away): Nobody. I'm the director.
PC (thinking): But you've got the crown. And you know all the voices.
NOOR (negative, fast, side): Somebody has to be at the side. It's very important, the side. Places, everyone!

== noor_cow
@location ES_Hall
@music tense
@PC left
@NOOR right
> Opening afternoon. Out front, sixty parents can be heard folding on to very small chairs, and the Queen of the Soil has chickenpox.
@TEACHER_ES middle
TEACHER_ES: No harm done, Noor knows the speech. Noor? She was here a moment ago.
@TEACHER_ES hidden
> There is a plait sticking out from behind the piano.
NOOR (negative): Tell him I've died.
PC (thinking): It's only six lines. You shouted them at Pia all week.
NOOR (negative, away): It's the <i>faces</i>. They all come round at once, like sunflowers. And then my tongue goes big.
NOOR (negative, side): I was a star in the nativity. I had to say "This way". I stood there till I was sick, and the kings went the wrong way.
> The farmer's cow is hanging on the wall bars. It takes two people, and has no eyeholes at the back.
NOOR (negative): Why are you looking at the cow?
* Go on as the Queen yourself, and spare her.
    @set first = spared
    PC (idle): Give me the crown. Whisper it and I'll say it.
    > You are a fine Queen, though you do say "louder, you pudding" in the middle of the big speech.
    NOOR (positive): They clapped! I heard it through the piano! We can always do it like this, can't we?
* Get her on stage, as the back of the cow.
    @set first = cow
    PC (idle): There's no faces in the cow. I'll be the front. You just talk.
    > The Queen's great speech is delivered by the hind end of a cow. It is so good that in the third row a grandad's cap comes off.
    NOOR (negative): They laughed at the start. I'll never forgive you. Did they stop? I thought they stopped.
PC (idle): Everybody's shouting "Author".
NOOR (negative, away): Well, they can't have one.

== noor_anon
@location CITY_Theatre
@music playful
@PC left
@NOOR right
> The Thimble holds a Young Playwrights' Cup. This year it has gone to <i>Death of a Supply Teacher</i>, by Anon.
NOOR (negative, fast): Sit still. Look normal. Look like someone who wonders who Anon is.
PC (thinking): You only have to go up four steps and take it.
NOOR (negative): Five. I came and counted on Tuesday.
> The judge asks for the third time. If nobody comes, the cup goes to the runner-up, with the twenty pounds and the week at drama camp.
@RIVAL_GIRL middle
RIVAL_GIRL (positive): Oh dear, what a shame. Mine's the one about my pony.
@RIVAL_GIRL hidden
NOOR (negative): It <i>rhymes</i>, [PCName]. She rhymes "canter" with "Santa".
if first = spared
    NOOR (thinking): You go. You were me before. You're better at it than I am.
if first = cow
    NOOR (thinking, away): If only there was something to be the back of.
PC (thinking): The judge is picking up the cup.
* Go up as Anon, and bring it back to her.
    @set cup = fetched
    > You get the cup, a handshake and your photograph in the paper. The week at camp goes to somebody else, under your name.
    NOOR (positive, side): Thank you. It's fine that it says you on it. It's only engraved.
* Stay put. It has to be her or nobody.
    @set cup = lost
    PC (idle): I'll walk up with you. I won't go instead.
    > Somebody beside you gets as far as standing, holding the seat in front, and is still there when Saskia finishes thanking the pony.
    NOOR (negative, slow, side): I was nearly going to. Did you see? I'd started my knee.
NOOR (thinking): Anyway, the second act sags. I'm going home to fix it.

== noor_material
@location JH_Cafeteria
@music calm
@PC left
@NOOR right
> A script slides across the tray. On the other side, a yoghurt becomes very interesting.
PC (thinking): "<i>The Attic.</i> A child lies awake, listening to two parents downstairs being hopeful."
PC (negative): "If I'm only ordinary, will they mind?" Noor, I said that. I said that to <i>you</i>. On the bus.
NOOR (idle, away): I changed the bus to a train.
PC: The character's called [PCName] with a Z in front.
NOOR (negative, side): I know. I know! I tried making something up, and it just lay there. It's the first true thing I've written.
if cup = fetched
    NOOR (idle): You've had your name on my play for two years. I suppose I thought we were sort of pooled.
if cup = lost
    NOOR (idle): You did say it had to be me or nobody. Well, I tried nobody, and then I tried you.
NOOR (thinking): Ms Lindo wants it for parents' evening. Yours have booked the second row.
* Let it go on. It is good, and they might hear it.
    @set play = yours
    PC (idle): Take the Z off. It's not fooling anyone.
    @music tender
    > Nothing is said in the car. That night someone comes up the attic stairs, stands a while, and says, "We wouldn't mind."
    NOOR (thinking): What was it like? Having everybody see?
    PC (thinking): Like being sick. The bit after, as well, when you feel better.
* Take it back. She has true things of her own.
    @set play = hers
    PC (negative): No. That one's mine. Write about the piano.
    NOOR (negative): Nobody wants a play about a girl behind a piano. She doesn't <i>do</i> anything.
    > All forty pages go into the slops bin, and for a month there is an empty place next to you at lunch. Parents' evening gets a recorder group.
    NOOR (thinking, away): Hypothetically. Would you see her feet?
NOOR (idle, side): I owe you one, anyway. I hate that. It's such a weak position, dramatically.

== noor_pact
@location CITY_Cafe
@music mystery
@PC left
@NOOR right
NOOR (idle): I've booked the Thimble for our last spring. Sit down. I've ordered you a bun, so you're implicated.
if play = yours
    NOOR (thinking): You let a whole hall look at your insides, and you were in school next day. I've never got over it.
if play = hers
    NOOR (thinking): It's <i>Girl Behind a Piano</i>. It took three years, and it's your fault, and it's the best thing I've done.
NOOR (idle): So at the end of this one I'm taking a bow. Me. With my face.
PC (positive): Noor!
NOOR (negative): Don't be pleased, it makes it worse. You'll be on the curtain rope.
if part = turnip
    NOOR (idle): It's a step down from Turnip, but there are so few parts for a vegetable of your age.
if part = curtain
    NOOR (idle): You have the experience.
if part = weather
    NOOR (idle): Without the baking tray. I still hear it sometimes, in my sleep.
NOOR (thinking): Now. On the night I'll beg you not to open it. I'll be very convincing. I may have a doctor's note.
NOOR (idle): So either you swear to pull whatever I say, or we have a word that means I really can't. I can't decide. Direct me.
* Swear to open it, whatever she says.
    @set pact = oath
    PC (idle): No way out. If you've got one, you'll spend all night looking at it.
    NOOR (negative): Whatever I say. Even if I cry. Swear on the bun.
    > You swear on the bun.
* Give her a word that stops everything.
    @set pact = word
    PC (idle): You get a word. Beg all you like, and I'll pull. Say the word, and I won't, and I'll never mention it.
    NOOR (thinking): Something I'd never say by accident. Something I've put behind me. "Celery."
    NOOR (thinking): I'm writing it on this napkin. There. And now I'm eating that corner.
NOOR (idle): Good. That's ages away. It's practically happening to someone else.

== noor_curtain
@location CITY_Theatre
@music tense
@PC left
@NOOR right
> The play is over, and it worked. From the far side of the curtain comes the sound of ninety people stamping. The rope is in your hands.
NOOR (negative, fast): I've had a better idea. It's more modern if nobody comes on.
PC (idle): You're on your mark. You only have to stay there.
if first = spared
    NOOR (negative): You go. Take the crown. We said we could always do it like that.
if first = cow
    NOOR (negative): Is the cow still in the building? Somebody must have kept the cow.
NOOR (negative, away): I can't feel my hands. That's new. That's not in the usual list.
if pact = oath
    NOOR (negative, side): I release you from the bun. I was sixteen, I didn't know what I was saying. Please, [PCName]. I mean it.
    * Haul on the rope.
        @set bow = taken
        > The curtain flies. Ninety seats creak round at once, like sunflowers. Something unrepeatable is said, quite clearly, to the back row.
        > Then comes a bend in the middle. It is not much of a bow. It looks more like somebody checking their shoes.
    * Let go of the rope.
        @set bow = none
        PC (negative): All right. It's all right. I've let go.
        if cup = fetched
            > The stamping thins out. You go on and say that the author has been called away. You have had the practice.
        if cup = lost
            @set bow = taken
            NOOR (thinking, slow): You've let go. So it's me or nobody. It's that wretched pony all over again.
            NOOR (positive, fast): Knee. Rest of me. Across. I'll haul it myself!
            > The curtain flies, and from the seats there is a gasp at somebody hanging off the end of the rope.
if pact = word
    NOOR (negative, slow, side): My legs have gone like, like celery. Please. They have. Please.
    * Pull. She told you that she would beg.
        @set bow = forced
        @music sad
        > The curtain flies. In the light stands somebody with their mouth a little open, four years old again, until the clapping dies of embarrassment.
    * Tie the rope off, and sit down on the floor.
        @set bow = taken
        PC (idle): That's that, then. Want a mint?
        NOOR (thinking): You stopped. I said it and you just <i>stopped</i>. So I could, any time.
        > For a bit there is only breathing. Then two hands find the gap in the curtain, like someone getting into a tent, and go through.
> Afterwards, the theatre is empty and smells of warm dust.
if bow = taken
    @music triumph
    NOOR (positive): They've got <i>individual</i> faces. Did you know? One of them was your dentist.
    NOOR (thinking): I'll need something to write next. Two characters, I thought. Known each other for ever. I can't see what sort of play it is.
    * A comedy. They are still arguing at ninety.
        @ending good
        PC (positive): Comedy. And I want leaves.
        NOOR (positive): You'll get what you're given. Places, everyone.
    * The slow sort, where they are the last to realise.
        @ending romance
        PC (idle, away): The sort where the audience works it out years before they do.
        NOOR (thinking): That's a cheap device, and it always works. It would need a very long interval.
        NOOR (positive): Don't leave the building.
if bow = none
    @ending unfinished
    @music sad
    NOOR (negative, away): Thank you. That was kind. I did ask.
    NOOR (thinking, side): I was very convincing, wasn't I? I said I would be.
if bow = forced
    @ending bad
    NOOR (negative): I said it. I couldn't even say it properly, I had to put it in a sentence, but I said it.
    NOOR (negative, right_turned): It was the only line I ever had, and you talked over it.
