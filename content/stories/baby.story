# A baby's firsts. They come in any order and some never come, so none leans on another.
Story of PC

== baby_babbling
@baby_skill BABY_SOC_Babbling
@location HOME_Room
@music playful
@PC middle
@MOM left
@DAD right
> Ten past six on a Sunday morning. You have been thinking things over, and you are ready to make a statement.
PC (positive): Ba.
MOM (negative, slow): It's ten past five.
PC: Ba-ba-ba. Ga. Blrrrp.
DAD (thinking): No, hang on. That's a fair point about the curtains.
MOM: Don't encourage it. I mean, do. The book says do. But quietly.
DAD (idle): And what would you say to those who want to go back to sleep?
* Lay out the whole argument.
    PC (fast): Aba-daba-gaba-BA. Da. Nnnga. Pfff. Eeeeee!
    > You speak for forty minutes without notes.
    MOM (thinking): I've sat through worse at work.
* Let a single raspberry speak for itself.
    PC (slow): Thbbbbbt.
    > There is a respectful silence, and then some mopping.
    DAD (positive): Short. Damp. Unanswerable.
MOM (positive): Well, we're all up now. Who wants to watch the river get light?
> You do. You fall asleep just before it happens, and nobody else can.

== baby_first_steps
@baby_skill BABY_PHY_Walking
@location HOME_Room
@music calm
@PC middle
@MOM left
@DAD right
> For three weeks a camera has been pointed at you. This morning its battery is flat.
DAD (away): Have you seen the charger?
MOM (thinking, away): It's in the safe place.
DAD: Which safe place?
> You have one hand on the laundry basket. It occurs to you that you might want that hand for something else.
@music tense
MOM (idle, side, slow): Don't. Turn. Round. Quickly.
DAD (positive, side): Oh! Oh, look at you. Come here, [PCName]. Come to me.
MOM (positive): Or me. No pressure. I did the night feed, but no pressure.
DAD (positive, side): One of us on this side, one on that. Come on, this way.
> Over by the cot, on the floor, sits the teddy.
PC (thinking, front): Hmm.
* Go left, to the one who did the night feed.
    PC (thinking): Hup.
    > One step. Two. The third is really a fall, but it lands on somebody.
    MOM: I'm not going to be smug. I'm going to be very gracious about this for years.
* Go right, to the one who asked first.
    PC (thinking): Hup.
    > One step. Two. Three, at a speed that surprises even you, into a dressing gown.
    DAD: I'm not crying. It's a very absorbent dressing gown, so you can't prove it.
* Go for the teddy.
    PC (thinking): Hup.
    > Five whole steps, straight between them, like a ship leaving harbour.
    DAD (thinking): We came joint second.
    MOM: To be fair, it has never once asked for the night feed.
@music tender
PC (positive, front): Ha!
DAD (negative): And we didn't get it on film.
MOM (idle): No. We'll just have to have seen it.
> That evening, everything in the house moves up one shelf.

== baby_first_words
@baby_skill BABY_SOC_FirstWords
@location HOME_Room
@music playful
@PC middle
@MOM left
@DAD right
> It has been agreed in this house that it does not matter what you say first. In secret, you have been coached twice over.
MOM: It isn't a competition.
if parent_relationship_type = hetero
    DAD (positive): Of course not. Da-da-da. Sorry, that's just a tune I know.
    MOM (thinking): Mmm. Mum-mum-mum. This toast is delicious.
if parent_relationship_type = gay
    DAD (positive): How could it be? If it's "Dada", we both win.
    MOM (thinking): Exactly. It'll just come down to who's being looked at.
if parent_relationship_type = les
    DAD (positive): How could it be? If it's "Mama", we both win.
    MOM (thinking): Exactly. So you can stop leaning into the eyeline.
PC (thinking): Mm. D. Mmm...
DAD (idle): Wait. That's the face. It's either a word or a nappy.
> You have a word ready. You have three, in fact, but only one can ever be the first.
PC (idle, front, slow): Ahh...
* Name the finest thing in the world.
    PC (positive, away): Duck!
    > Outside the round window, a duck goes by with no idea what it has won.
    MOM (negative): It has never <i>once</i> got up in the night.
* Say what you have heard most often.
    PC (positive, front): Uh-oh!
    DAD (thinking): Do we say that a lot?
    > Downstairs, the porridge boils over.
    MOM (negative): Uh-oh.
* Ask for what you really want.
    PC (positive, front): 'Gain!
    MOM (idle): Again? Which bit?
    > You mean the window, the toast, this whole morning. All of it.
@music tender
DAD (positive): It's a real word. [receiver:He|She] knows what it means, and [receiver:he|she] told us.
MOM (idle): There's been somebody in there this whole time.
> They write it on the calendar. By Friday you have said it nine hundred times.

== baby_tower
@baby_skill BABY_INT_Stacking
@location HOME_Room
@music calm
@PC left
@DAD right
> Red block. Blue block. The one with the tooth marks. Nobody has ever built this high.
DAD (positive): Three! Did you do that on your own? May I add one?
PC (thinking): Mm.
DAD (thinking): It just needs a wider base. And a little arch here. And somewhere to park.
> Twenty minutes pass. You have been given a sock to hold.
@MOM middle
MOM: That's lovely. And what did the baby make?
DAD (idle, away): The baby is more on the management side.
> The tower has two wings and a balcony. One block is left, and it is in your hand.
PC (idle, away): Oh-ho.
* Put it on the very top.
    PC (thinking, slow): Nnnn...
    > You are lifted up. It wobbles, thinks about it, and stays.
    DAD (positive, side): Nobody touch it. Nobody sneeze. We live around this now.
* Find out what noise it all makes.
    PC (positive): BAH!
    > It is the best noise there has ever been. A block rolls all the way down the stairs.
    DAD (negative, side): The balcony...
    MOM (positive): You know that's what it was for.
PC (positive, front): Heee.
> Your career in building has begun. Somebody will tread on part of it tonight.

== baby_climbing
@baby_skill BABY_PHY_Climbing
@location HOME_Room
@music mystery
@MOM right
> It is very quiet in the attic. It stays that way for nearly a minute, which is lovely, and then suspicious.
MOM (thinking): [PCName]? I put you down just here. I remember, because I said "stay".
@PC left
PC (positive): Hiya.
> You are on top of the chest of drawers. Whoever designed it left a perfectly good staircase in the front.
@music playful
MOM (negative, slow): Hello, darling. I am using my calm voice.
PC (away): Oooh.
> From here you can see out of the round window: the roofs, the river, a boat going somewhere. There is a great deal more world than you were told.
MOM (idle): I'm going to hold out my arms, and you're going to make a good decision.
* Jump. Somebody has always caught you.
    PC (positive, side): Wheee!
    MOM (negative): Oof. Got you. That was trust, and I'm honoured, and never do it again.
* Point, until they come and look too.
    PC (positive): Dat! Dat!
    > An arm goes round your middle. A chin comes down on top of your head.
    MOM (idle, away): That's the school. That's the park. You'll get to all of it. One drawer at a time.
> By teatime the chest of drawers has been screwed to the wall. You have begun to study the wardrobe.
