# Zora is left behind, and then is the one who leaves. "seat" is whether she finds her place kept.
Story of ZORA

== zora_sub
@location ES_Classroom
@music playful
@PC left
@ZORA right
ZORA (negative): You can't sit there. That's Dilly's.
PC (thinking): Is she in the toilet?
ZORA (idle, away): She's in Scotland.
> There is a cardigan on the back of the chair. It is for somebody about a year smaller.
ZORA (idle, side): Her dad got a job with salmon. But she said she'd come back, and we spat on it. So.
@TEACHER_ES middle
TEACHER_ES (idle): Zora, we have twenty-four children and twenty-four chairs.
@TEACHER_ES hidden
ZORA (thinking): Can you go in goal?
PC (idle): I can stand in front of things.
ZORA (idle): Then you can be sub. You're not my friend, you're just <i>on</i> for her. When she comes back you go off, and no crying.
* Sit down, and move the cardigan.
    @set chair = moved
    PC (idle): It'll get paint on it. I'll put it on her peg.
    ZORA (negative): It goes by the <i>loop</i>.
    > For a week the ball never comes your way. When it does, it is very hard, and right to your foot.
* Sit on half the chair, and leave Dilly the rest.
    @set chair = half
    PC (idle): She can have the wall side.
    ZORA (positive): She <i>likes</i> the wall side!
    > You do the whole of that year on one buttock. There is half a bag of crisps for you each day, and Dilly's half is eaten to save waste.
ZORA (idle): If anybody's horrible to you, tell me. Subs count.

== zora_foul
@location ES_Yard
@music tense
@PC left
@ZORA right
> On Monday, Rafe said that your model lighthouse looked like a toilet roll. It is a toilet roll, but it hurt.
> Today Rafe's matchstick cathedral is on the roof of the climbing frame, with a ball-shaped hole in it.
ZORA (idle): Don't thank me.
PC (negative): Zora! He did that with his grandma. It took them all summer.
ZORA (thinking): He made your chin go wobbly. I saw it. What was I meant to do, <i>nothing</i>?
ZORA (idle): Anyway, Mr Okafor's coming. We were both in the library corner, all playtime, reading about volcanoes.
PC (thinking): We weren't, though.
ZORA (negative): Dilly said I was at her house when I wasn't even <i>born</i>. That's what it is. You're on my side or you're on the other side.
ZORA (negative, away): If I get another red slip I miss the cup match.
* Say volcanoes. Then make her help mend it.
    @set alibi = given
    PC (idle): We were reading about volcanoes, Mr Okafor.
    > The wind gets the blame. It takes you both five weeks of wet playtimes to glue the nave, and Rafe thinks that you are saints.
    ZORA (negative, side): He keeps <i>thanking</i> me. It's worse than a red slip. But you stuck up. I won't forget.
* Tell the truth. Then sit out the match with her.
    @set alibi = refused
    PC (negative): It was Zora. It was because of me, though.
    > You watch the cup match together from the head's office. They lose seven-nil. You didn't have to be there.
    ZORA (thinking, side): You told on me and then you <i>came</i>. What side's that? That isn't even a side.
> That night a letter goes off to Dilly about it. It is letter sixty-two. Dilly has sent three, and one was a change of address.

== zora_dilly
@location CITY_Cafe
@music sad
@PC left
@ZORA right
> Dilly, whose chair you have been minding for years, is down from Scotland for a wedding. A table has been kept since ten, with the cardigan in a bag on it.
ZORA (positive, fast): You can stay till she comes, and then you'd better go off. No offence. You've been really good.
> Dilly turns out tall, with a Scottish accent and a horse, and perfectly nice. "Oh my gosh," says Dilly, "is it Zara?"
> Out comes a hand for the handshake, the one with the elbow and the spit. Dilly shakes it.
> It is over in twenty minutes. Most of a milkshake is left on Dilly's side.
ZORA (negative, slow): She had to get on. There's traffic.
PC (negative): Zora.
ZORA (negative, away): A hundred and forty letters. She said she loved getting them. She said her mum <i>keeps</i> them.
ZORA (negative, side): How do you do that? How do you have somebody and then just, not? I'd never. I would never, ever.
ZORA (thinking): She must be a horrible person. She must have been all along. Mustn't she?
* Agree. Zora needs someone on her side today.
    @set dilly = villain
    PC (negative): She's a rat. And I bet the horse doesn't like her.
    ZORA (idle): I bet it <i>hates</i> her. People who don't write back are rats, and that's that.
    > On the way home, you drop the cardigan off the bridge together. It is enormously enjoyable.
* Stick up for Dilly. She was only five.
    @set dilly = human
    PC (idle): I think she just had to live there. Maybe it hurt, so she stopped looking at it.
    ZORA (negative): Whose sub <i>are</i> you?
    > The walk home is on opposite sides of the road. But the other side keeps level with you, all the way.
ZORA (negative, away): You'd better stay on, then. It's not a promotion. There's just nobody else.

== zora_transfer
@location JH_SportField
@music tense
@PC left
@ZORA right
> A woman in a long coat has been to three matches running, and today left a brochure. It is now being used to get mud off some studs.
ZORA (idle): It's an academy. You live there. They've got a machine that fires balls at you, and a person just for knees.
PC (positive): That's everything you've ever wanted!
ZORA (negative): It's five hours away. So I said no, obviously. I'm not a leaver.
PC (thinking): What did she say?
ZORA (idle, away): She said I've got till Friday. She said I'm the best she's seen at twelve, and by fourteen it'll be too late.
> Twenty keepy-uppies go by without a look at the ball. All the looking goes to the brochure.
ZORA (negative, side): You'd be sat there with a cardigan. I know what it's like. I'm not doing it to you.
PC (idle): You're going, Zora. You know you are.
ZORA (negative, slow): Then we do it properly. A letter every week, both ways, no matter what. Spit on it.
* Spit on it. She won't go without.
    @set vow = spat
    > It is a solemn and revolting moment.
    ZORA (idle): Every week. And whoever stops is a rat for ever.
* Don't. Tell her that she needn't write at all.
    @set vow = free
    PC (idle): No spit. I'll write when I like, and you write if you can. I'm not going anywhere.
    ZORA (negative): That's not a promise, that's just <i>weather</i>. Don't you even care?
> September comes, and a bus, with a face pressed flat against the glass at the back until it turns at the mill.

== zora_post
@location CITY_Park
@music sad
@PC left
@ZORA hidden
> The letters came every week for a year. Then every month. Then there was a card with just a name on it. That was two Christmases ago.
> You have written fifty-eight letters. You are on the swings with the fifty-ninth when somebody jogs round the pond in a very good new kit.
@ZORA right
ZORA (negative, slow): Oh.
PC (positive): Zora! You're home!
ZORA (negative, away): Just for the weekend. I was going to ring. It's been mad, with the, we've had a lot of cones.
> There is a new way of talking now. Two others in the same kit are waiting by the bandstand, and one calls, "Who's that, Zed?"
ZORA (idle, side): Just someone from my old school!
> The words land on both of you at the same moment.
if vow = spat
    ZORA (negative): I missed one week. I had flu. And then the next one had to be twice as good, and then it had to be a <i>book</i>.
if vow = free
    ZORA (negative): You said I needn't. So one week I didn't, to see if you'd mind. And then I'd sort of got the knack.
> The envelope is in full view. It is already stamped.
ZORA (negative, fast): You don't have to keep, you know. Anyway. I've got to keep my heart rate up. You look well. Sorry.
* Post it. And the next one, answered or not.
    @set letters = kept
    PC (idle): Sixty can be about the new bins.
    > You write everything, every other Sunday, like someone kicking a ball against a wall. Some weeks you feel a fool.
* Tear it up, and send one furious postcard.
    @set letters = card
    PC (negative): "I am not someone from your old school. When you've remembered who I am, I'll be in goal."
    > It is the last that you send. You make other friends, good ones, and you are surprised how well it can be done.

== zora_home
@location CITY_Park
@music tender
@PC left
@ZORA right
> It was the knee, in the end. The academy has sent a crutch and a certificate home. For a month now, one house has kept its curtains shut.
> Today there is somebody standing by the two trees that you always used as the posts.
ZORA (idle, away): I'm not here for anything. I've got to walk on it.
if letters = kept
    ZORA (negative, side): A hundred and twelve. I didn't open them. I kept them in my boot bag, and every one that came, I felt sicker.
    PC (thinking): You could open them now.
    if dilly = human
        @set seat = kept
        ZORA (idle, slow): I did. In hospital, in order. It hurt, so I'd stopped looking at it. You said that once, about Dilly, and I crossed the road.
        ZORA (idle): I know such a lot about the bins.
    if dilly = villain
        @set seat = shamed
        ZORA (negative): I can't. People who don't write back are rats. We said. You agreed. And you just kept on being so <i>good</i> at me.
if letters = card
    ZORA (idle, side): I had your postcard over my bed. It's the only thing anybody said to me in five years that wasn't about my left foot.
    PC (negative): You could have answered it.
    if vow = free
        @set seat = kept
        ZORA (thinking): I'm answering it. You said you weren't going anywhere, and you said you'd be in goal. I thought I'd see if it was just weather.
    if vow = spat
        @set seat = shamed
        ZORA (negative): I spat, and I stopped. Rat for ever. I made the rule, I can't go asking for a replay.
> There is a ball, held like something that somebody has been asked to mind.
if seat = kept
    ZORA (idle): You'll have a full team by now. I know that. I could be sub. I'd go off whenever you said, and no crying.
    * "Get on the pitch, Zora."
        @ending good
        @music triumph
        > The kick comes off the wrong foot, leaning on the crutch. You stand in front of it. It is like being hit by your whole childhood.
        ZORA (positive): You've got <i>worse</i>. Oh, I've missed you. You've got so much worse.
    * "There's one place I never could fill."
        @ending romance
        ZORA (thinking): What, left back?
        if chair = half
            PC (idle, away): I've been sitting on half of everything since you went.
        if chair = moved
            PC (idle, away): I hung it up by the loop. It's there when you want it.
        ZORA (idle): That's not a position, is it? No, don't say. Let me get fit first. I want to be able to run at it.
if seat = shamed
    ZORA (negative): So go on. Say it was fine, or say what it was. I'd rather know what side you're on.
    * Tell her that it was fine, and you hardly noticed.
        PC (positive): It's fine. People drift. I've been really busy too.
        if alibi = given
            @ending unfinished
            ZORA (idle, away): That's your volcanoes voice. It's nice of you. You always did cover for me.
            ZORA (idle, side): I'll see you about, then. When I've glued a few things.
        if alibi = refused
            @ending bad
            @music sad
            ZORA (negative, slow): And you don't tell lies. Not even for the cup. So that's true.
            ZORA (negative, right_turned): It's Zara, by the way. If you're ever passing through.
    * Tell her that she was a rat, and sit down next to her.
        PC (negative): You were a total rat. I cried in a shop. Shove up.
        if alibi = refused
            @ending good
            ZORA (thinking, slow): You've told on me and then you've come. You've done it <i>again</i>.
            ZORA (idle): It's still not a side, you know. Give us your hand. No, properly. With the elbow.
        if alibi = given
            @ending unfinished
            ZORA (negative): You've never not stuck up for me before. I know I asked. I think I need to go and walk on it a bit.
            > The ball is left behind, though. Somebody will have to come back for that some time.
