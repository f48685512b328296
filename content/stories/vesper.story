# Vesper knows how everything is done, and would give it all to be fooled once.
Story of VESPER

== vesper_meeting
@music mystery
@PC left
@VESPER right
> The theatre is empty. The trunk on the stage is no bigger than a bread box. It says, "Mind the step, darling," and a woman gets out.
PC (negative): How did you fit in there?
VESPER: Nineteen years as assistant to the Great Aldo. He waved his arms. I dislocated a shoulder and crawled through a drain. Guess who was Great.
VESPER: Watch the coin. I take it in this hand, so. Where is it?
PC (thinking): In that hand.
> The hand opens, a finger at a time. There is nothing in it at all. The back of your neck goes cold and fizzy.
VESPER (thinking, slow): Oh, there it is. That face. Hold it a moment, I like to look.
PC (idle): Can't you do the face?
VESPER (idle, away): Not since I was eight. I know how everything is done, you see. I go to see the best in the world, and it's like watching people carry furniture.
VESPER (front): So here are my terms. I teach you, and one day you fool me. Once. Seven pupils have tried, and I was very nice to them.
VESPER: We can begin with that coin, or with some other. But once I've shown you, it's gone for ever. It will only be a thumb.
* Learn how it was done.
    @set first = learned
    PC: Show me.
    VESPER: I never took it. But I <i>believed</i> I had, so I looked at the empty hand, and you looked where I looked.
    PC (negative): Is that all?
    VESPER (away): That's the other face. Yes, darling. That is always all.
* Keep that one. Start with a different trick.
    @set first = kept
    PC: Don't tell me that one. Not ever.
    VESPER (thinking): It's the first move in every book. You'll have to go the long way round, for years. How very extravagant.
VESPER (idle, front): The coin is in your left shoe. It's a loan.

== vesper_cards
@skill CAR_MAGIC_Cards
@location CITY_Theatre
@music playful
@PC left
@VESPER right
> Your fourteenth attempt to fool the great magician.
PC (positive): And is <i>this</i> your card?
VESPER: It is. You peeped at the one above it, and you stop breathing when you lie. Two piles, now. Point to one.
PC (idle): The left.
VESPER: "Then we'll use the left." And had you said the right, "Then we'll take that away." Never say what the choice is <i>for</i> until they've made it.
PC (negative): That's how my parents do vegetables!
VESPER (thinking): There are some very gifted amateurs.
PC (thinking): What was the last one that fooled you? When you were eight?
@music tender
VESPER (idle, away): A man on a railway platform. I was crying, I forget why. He had me name any card, and told me to look under the bench. And there it was.
VESPER: Nine of hearts. Then his train came. I've worked out six ways he might have done it, and I try not to think about any of them.
> Later, sweeping up, you meet Mr Bunce, who does the lights. He has keys to everything, including the star's dressing room.
> "Ever so low, these days," says Mr Bunce. "Writes a card in the diary every morning, to test the memory. I could look. I'd never be suspected."
@VESPER hidden
PC (thinking): She wouldn't. She says you're the only person she has never had to watch.
* Take his help. It is the one method she will not think of.
    @set method = bunce
    PC (idle): Not yet. When I'm good enough for her to believe it.
    > Mr Bunce taps his nose. He looks happy, and slightly ill.
* Refuse, and find a way alone, however long it takes.
    @set method = alone
    PC (idle): No, thank you. But could I borrow the ladder on Sundays? And have you any glue?
    > You buy a pack of cards and count them, hoping that there might be fewer than fifty-two.

== vesper_aldo
@skill CAR_MAGIC_Misdirection
@location CITY_Theatre
@music calm
@PC left
@VESPER right
VESPER: It isn't "look over there". Nobody falls for that. You make them laugh, and for one second afterwards they're not at home. That's when you do it.
PC: Like when you dropped the rabbit's lettuce, and I moved your watch?
VESPER (thinking): To the other wrist, yes. I thought it looked well there. Now hush, we have a visitor. Row C.
> A small, trembling old man in a cape. He has a carrier bag, and is gazing at the stage.
VESPER (idle, away): The Great Aldo. He's come to give his farewell performance, one trick, and he's asked for my trunk. He can't do it, of course. He never could.
PC (thinking): Doesn't he know it was you?
VESPER: He's told it his way for so long. He really thinks he made me vanish. He asked if it had ever hurt, <i>being nowhere</i>.
VESPER (negative, front): I swore I'd never get in that box for him again. The Echo is coming. I have a speech, darling. I've had it for twenty years.
PC (idle): Everyone will be looking wherever I send them. I'm doing the patter.
VESPER (idle): So you are. Then send them somewhere.
* Keep their eyes on Aldo. Let him be Great once more.
    @set aldo = great
    > You drop the lettuce. In the laugh, something goes under the stage like an eel. Aldo opens the empty trunk, and weeps with pride.
    VESPER (away): "Aldo's Last Miracle." They've put me down as Jasper. Still, did you see him? He did the face. At his own trick.
* Leave the back of the trunk open. Let them see her work.
    @set aldo = shown
    > From the seats comes a gasp, as a woman of fifty pours through a gap the size of a tea tray. Then a clatter, as the seats tip up and the house stands.
    VESPER (away): My name, in the headline. I thought I'd enjoy it, and I do. He saw it too. He said, "Every night?" and asked for a taxi.
VESPER (front): You may give me back my other earring now.

== vesper_fooled
@skill CAR_MAGIC_Illusion
@location CITY_Theatre
@music mystery
@PC left
@VESPER right
> Your show is over, the trunk is back in the wings, and the audience has gone home arguing. One seat is still down.
VESPER: Lovely, darling. Mirror, trapdoor, and Mr Bunce's niece.
if aldo = great
    VESPER: Aldo sent a card. He says you show promise, and should get yourself a good girl for the box. I laughed for nearly a minute.
if aldo = shown
    VESPER: Aldo sent a parcel. It's his top hat, with a note. "Yours, I believe." He enclosed the rough drafts.
PC (slow): I haven't finished. You're eight, and you're crying on a railway platform. Name a card.
VESPER (thinking): Oh, that's low. Very well. The four of clubs.
if method = bunce
    PC (idle): Look under your seat.
    > One card. It is turned over. The other seats are checked, and the floor, and your sleeves. Then a mouth comes a little bit open, and somebody is eight.
    @music tender
    VESPER (slow): I don't know. I don't <i>know</i>. Oh, my neck's gone fizzy. Nobody could have... it's only ever been in my diary, and only Bunce...
    > Up in the lighting box, something is dropped.
    VESPER (negative): No. He wouldn't. Would he? Don't let me think, [PCName]. Or else tell me quickly.
    * Tell her. She should not have to wonder about him.
        PC: He looked once. He couldn't bear you being sad.
        VESPER (idle, away): Thirty years, and I never looked up. Forty seconds, I had. I shall change the lock, and then I shall take that man to dinner.
    * Make her laugh before she gets there, and let her keep it.
        PC: It was the rabbit. He's been taking notes.
        > There is a laugh, and for one second nobody is at home. Then the thought is put down somewhere, and not looked for.
if method = alone
    PC (idle): Look inside the third footlight.
    > It is there, under years of dust, and held for one whole breath. Then a glance goes to the second footlight, and the wings, and the curtain hem.
    @music tender
    VESPER (slow): Fifty-two. You've hidden all fifty-two, and learned where. That one's been <i>painted over</i>. How long?
    PC (negative): Every Sunday since you told me. It didn't work.
    VESPER (idle): No. I saw at once. But that was one of my six, you know. I'd ruled it out. I thought, nobody would do all that for a crying child.
    > It is not the face. It is some other one, and a hat goes over it.
VESPER (idle, front): Now. I believe you have a coin of mine.
if first = learned
    > You take it in your right hand, believing it with all your heart. Where it is is perfectly well known, and the right hand gets looked at anyway.
if first = kept
    PC (idle): Do it again. The first one. I still don't know.
    > The hand opens, a finger at a time. You have just vanished from a locked trunk, to a noise like a roof coming off, and your neck goes cold and fizzy.
