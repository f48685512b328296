# Quinn says yes to everybody, the child included. His first real no is kept for someone he trusts to bear it.
Story of QUINN

== quinn_bags
@location HS_Exterior
@music playful
@PC left
@QUINN right
> A heap of school bags is coming slowly up the drive on a skateboard. It has a beanie on top.
QUINN (positive): Morning! Don't mind me. These are Rafe's, and Saskia's, and I think this one's a teacher's.
PC (thinking): Why have you got them?
QUINN (idle): They asked. I'm Quinn. I'm also in chess club, the wind band and a sponsored silence.
PC: When's the silence?
QUINN (negative): Now. It's going really badly.
@RIVAL_BOY middle
RIVAL_BOY (positive): Quinny! Legend. You don't want your lunch, do you?
QUINN (positive): Yeah, no, go on!
@RIVAL_BOY hidden
PC (thinking): Was that a yes or a no?
QUINN (idle): It's a yes with a little no in it, for flavour. You look done in. Want me to take yours? Honestly, it helps me balance.
* Let him. He looks so pleased to be asked.
    @set bag = given
    PC (positive): Go on, then. Thanks. Have half my sandwich.
    QUINN (positive): Egg! Brilliant. Love egg.
    > It is egg most days. Half goes across, every time, with thanks.
* Keep your bag, and take two of his.
    @set bag = kept
    PC (idle): I'm all right. Give me the top two. And have half my sandwich.
    QUINN (negative, away): Oh. Right. Did I do something? No, great. Egg! Love egg.
    > All the way in there are glances at you, like a dog's that has been handed back its stick.
QUINN (positive, side): See you at lunch? Or not. Whichever you were going to say.

== quinn_practice
@location CITY_Park
@music playful
@PC left
@QUINN right
> Behind the bandstand, alone, somebody is doing something slow and lovely on a skateboard. It stops as soon as you come round.
QUINN (negative): That wasn't anything. The others mostly like it when I go off roofs.
PC (thinking): What happened to your eyebrow?
QUINN (idle): Saskia wondered what I'd look like.
PC (negative): Right. We're going to practise. I ask for things, you say no. Can I have your hat?
QUINN (thinking): Nnn. Is your head cold?
PC: Quinn.
QUINN (idle, away): I went to five primary schools. Dad does bridges. You get about one lunchtime to be somebody's friend, and "yes" is quickest.
PC (thinking): But you've stopped moving now.
QUINN (idle, side): So they say. I've still got my stuff in the boxes.
QUINN (thinking): Couldn't I just say that <i>you</i> won't let me? I could do that. I'd be great at that.
* Be his excuse. It will keep him off the roofs.
    @set way = excuse
    PC (idle): Fine. Blame me for anything you like.
    QUINN (idle): "Can't, [PCName] would kill me." Oh, that's lovely. That's like a warm bath.
    > It works. By half-term both eyebrows are still there, and you have a reputation as a sort of prison governor.
* Refuse. It has to be his own word.
    @set way = own
    PC (idle): No. See? That's how it goes. And I'm still here.
    QUINN (thinking): You are, aren't you? Weird. Do it again.
    QUINN (idle): I'll work up to it. Promise.
    > On Friday somebody goes off the roof of a shed, and is in a sling for three weeks.
PC (thinking): Why have I got your hat on?
QUINN (positive): You did ask.

== quinn_swan
@location CITY_Pier
@music tense
@PC left
@QUINN right
> The pier's swan pedalo has been found on top of the weir, wearing a school tie. There is a beanie in the footwell.
QUINN (negative): I only held the rope. Then they said get in, and then they all remembered they had to be somewhere.
if way = excuse
    QUINN (negative, away): I did say you'd kill me. Rafe said you'd never know. I didn't have a second thing.
if way = own
    QUINN (negative, away): I said "I'd rather not". I really did. Only I was already pedalling.
PC (negative): You could have drowned.
QUINN (idle, side): It's a very stable bird.
QUINN (negative): It's three hundred pounds for the neck. Rafe says there's no sense five of us getting done, when it's my hat. He called me a legend.
PC (thinking): And you said?
QUINN (idle, away): Have a guess. I'm seeing Mrs Abara at nine. You won't say anything, will you? They're my mates.
* Give Mrs Abara the other four names.
    @set swan = named
    PC (idle): I'm going in at ten to. You can hate me.
    > The bill is split five ways. Nobody asks for anything to be carried ever again, or for a seat to be kept, or for anyone to come.
    QUINN (negative, slow, side): It's really peaceful. I'd just like to have been asked. It's the one thing I'd have said no to.
* Keep quiet, and help him work it off.
    @set swan = paid
    PC (idle): It's your neck. Well, it's the swan's. I'll bring sandpaper.
    > It takes fourteen Saturdays. Rafe comes by once, with chips, and says that you have missed a bit.
    QUINN (thinking, side): He didn't offer us a chip. Did you notice? I don't know why that's the thing I keep thinking about.
> The swan goes back on the river with a slightly doubtful expression. The face was the hardest part.

== quinn_egg
@location HS_Lobby
@music calm
@PC left
@QUINN right
> You hold out half your sandwich, as you have every school day for two years. It is looked at for a long time.
QUINN (negative, slow): I don't like egg.
PC (thinking): Since when?
QUINN (negative, away): It's more of a lifelong thing.
PC (negative): That's about four hundred sandwiches.
QUINN (idle, side): Two hundred. They were halves. There's a pigeon by the bike rack that can't really fly now.
if swan = named
    QUINN (thinking): I've had a lot of lunchtimes to think, since you got rid of all my friends. I've been making a list of what I like. It's quite short.
if swan = paid
    QUINN (thinking): It came to me doing the swan. I liked the sanding. Nobody had told me to like it. So I've been checking everything else.
QUINN (idle): There's more. I don't like those films you like. I've never understood chess. And you do a thing where you decide what's good for me.
QUINN (negative, fast): That's it. Sorry. I feel sick. You can shout.
* Have the row. Tell him that two years of pretending hurt.
    @set egg = row
    PC (negative): I thought those were <i>our</i> films. I don't know which bits were you, now. That's a rotten thing to do to someone.
    QUINN (negative): Well, you never asked twice!
    > It goes on until the bell. Next morning you are at the lockers as usual, and somebody stops dead, and stares.
    QUINN (thinking): You're still here. We had a fight, and it's just Wednesday.
* Make it easy. Laugh, and ask what he does like.
    @set egg = easy
    PC (idle): It's fine. It's all fine. What do you like?
    QUINN (thinking): Beetroot. Is it really fine? You've gone very smiley. That's my one, that smile. I know what's behind it.
    > You bring beetroot from then on. Your face is watched the whole time it is being eaten.
> Outside, a pigeon waits by the bike rack, and begins to worry.

== quinn_forms
@location CITY_Cafe
@music happy
@PC left
@QUINN right
QUINN (positive): Two bits of post! Nobody's ever wanted me in writing.
> One is from Rafe's uncle, who needs someone to sell conservatories. The other is a damp postcard from the boatyard.
QUINN (idle): The conservatories have a car. The boatyard's four years of sanding, for about what I got for my paper round.
PC (thinking): What did you tell them?
QUINN (negative, away): Yes.
PC (negative): Which?
QUINN (negative, side): They start on the same Monday.
PC (thinking): Well, here's a third. Next year, wherever I end up, I'll need someone to split the rent. I was going to ask you.
QUINN (positive): Oh, mate. Yes. Obviously, yes.
if bag = given
    > It is exactly the voice in which your bag was once taken.
if bag = kept
    > It is exactly the voice that once said it loved egg.
QUINN (idle): So that's three. I'll just be quite busy.
* Take your question back, so that he has one fewer.
    @set ask = withdrawn
    PC (idle): Forget mine. I shouldn't have piled on.
    QUINN (thinking): Oh. Did you not mean it? No, good. That's easier. Thanks.
* Leave it on the table. You do want him to come.
    @set ask = open
    PC (idle): I mean it, and I'll be gutted if you don't. And I don't want an answer until May.
    QUINN (negative): That's a horrible thing to do to a person. That's just a question with <i>nothing round it</i>.
> Afterwards, the conservatories are left under the saucer. The postcard goes inside a hat.

== quinn_no
@location CITY_Pier
@music tender
@PC left
@QUINN right
> You have been asked to meet by the swan. There is sawdust in some eyebrows, and something written on a hand.
QUINN (idle): I've told the conservatories. I did it by hiding until they stopped ringing, but it's done.
if ask = withdrawn
    QUINN (thinking): And you took yours back, so that leaves the boats. I've sort of ended up with what I wanted. Like a sock in a drum.
    QUINN (idle, away): I'd been practising, though. I had it all ready for you. It's on my hand.
    * Ask him again, properly, and take what comes.
        @set said = try
        PC (idle): I did mean it. Come and split the rent, Quinn.
    * Leave well alone. He is happy.
        @set said = never
        PC (idle): Save it for somebody who deserves it. You've got your boats.
if ask = open
    @set said = try
    QUINN (negative): Which leaves you. It's May. Could you ask it again? I need a run-up.
    PC (idle): Come and split the rent, Quinn.
QUINN (thinking): Hang on. I wrote it on my hand.
if said = try
    QUINN (negative, slow, side): The thing is.
    if way = own
    if way = excuse
        QUINN (negative, fast): The boatyard won't let me. They'd kill me. They're really strict.
        if egg = row
            QUINN (negative): No, they aren't. That's the old one, with a different name in. Hang on.
        if egg = easy
            @set said = never
            PC (idle): Oh, well. If they won't let you.
            QUINN (idle, away): It's a shame. I'd have loved to, otherwise.
if said = never
    QUINN (idle, away): It wasn't a very long speech, anyway. I'll keep it for another time.
> A moorhen goes under the pier, and comes out the other side.
if said = never
    @ending unfinished
    QUINN (idle, side): Chips? You pick. I like whatever.
    > That hand stays in a pocket. There are only two letters on it, and by morning they have worn off.
if said = try
    QUINN (negative, slow, side): No.
    QUINN (negative): I want to stay here and do boats. I've unpacked. I've put up a <i>shelf</i>.
    if egg = row
        QUINN (thinking): You're upset. I can see you are. And tomorrow's just Friday, isn't it? Like before?
    if egg = easy
        QUINN (negative, fast): You're doing the smile. Oh, no. Is it a lot of rent? I could do weekends. I could probably come.
    > It is four years on next to nothing, and the yard nearly shut last winter. One more word from you would do it.
    QUINN (negative, away): So that's my answer. Unless you think it's stupid.
    * Say the word. Somebody has to think of his future.
        @ending bad
        @music sad
        PC (idle): There are boats everywhere. Just try it for a year. For me.
        QUINN (idle, slow, side): Yeah, no. Go on, then.
        > A thumb is licked, and the hand rubbed until it is clean.
    * Be gutted, and ask to see the shelf.
        @ending good
        @music triumph
        PC (negative): That's rotten news. I'm going to sulk for a week. Is it level?
        QUINN (positive, side): No! Ha. That's two. Ask me something else, I'm on a roll.
    * Say you'll have another question, in some years' time.
        @ending romance
        PC (idle): Good. Keep that in working order. One day I might ask you something big, and I'll need to know that you could.
        QUINN (thinking, side): Bigger than rent?
        QUINN (positive, away): I'm not going to say what I'd say. Look at me, not saying it.
