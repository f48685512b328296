# Casper keeps watch while his mum works nights. At the end, an argument only moves him if he has seen it come true.
Story of CASPER

== casper_rescue
@location PRE_MainRoom
@music playful
@PC left
@CASPER right, name=Stranger
> You are sitting on the beanbag, perfectly happy, when somebody in a towel drags you off it by the armpits.
CASPER (positive): You're safe now.
PC (thinking): What from?
CASPER (idle): Lava. You didn't see it because I was so quick. I'm Night Boy.
PC (idle): It says Casper on your cup.
@CASPER right
CASPER (negative, fast): That's a different boy's cup.
CASPER (idle): My mum goes to work when it's dark. She does the sheets at the hospital. So somebody has to be in charge of the night.
PC (thinking): Isn't there a grown-up?
CASPER (idle): There's Grandad. But he takes his ears out.
CASPER (positive): You can be my sidekick. You get a flannel. What's your power?
* Staying awake. You once saw nine o'clock.
    @set power = awake
    PC (positive): I'm not even tired. I'm never even tired.
    CASPER (thinking): That's a really good one. That's the one I need.
* Telling. You can fetch a grown-up from anywhere.
    @set power = telling
    PC (positive): I can go and tell. I'm really loud.
    CASPER (negative): That's a <i>baddie's</i> power. But I've only got you.
* Snacks. You always know where there is a raisin.
    @set power = snacks
    PC (positive): There's one in my sock now.
    CASPER (thinking): That's not a power, that's a sock. Can I have it, though?
CASPER (positive): There. Flannel in your collar. Now, somebody's stuck in a jigsaw.
> Over by the jigsaws, Wilf is rescued, and cries.

== casper_watch
@location PRE_Playground
@music calm
@PC left
@CASPER right
> In the sandpit, a cape is lying face down. It has been rescuing the same bucket for a quarter of an hour.
PC (thinking): Are you dead?
CASPER (negative, slow): I'm listening to the sand.
PC (idle): You went to sleep in your yoghurt as well.
CASPER (idle, away): I have to do the window. I stand on the toy box and I watch till her bus comes back. If I watch, it comes.
PC (thinking): All the night?
CASPER (negative, side): One time I blinked for ages and it was late.
CASPER (negative, slow): It's a secret. If Mum knows, she'll stop going, and then we won't have any money for fish fingers.
@TEACHER_PRE middle
TEACHER_PRE (thinking): Casper's very flat again. Do you know why, [PCName]?
* Keep the secret, and take a turn at the window.
    @set watch = shared
    PC (idle): He's being a snake.
    @TEACHER_PRE hidden
    PC (idle): You can see the bus road from my house. I'll do Mondays and you go to bed.
    > You last until ten past seven. Nobody need ever know. Somewhere a superhero sleeps like a pudding, and the bus comes anyway.
    CASPER (positive): You did it! She was even <i>early</i>!
* Tell Miss Poppy, though he'll take back the flannel.
    @set watch = told
    PC (negative): He stands on the toy box all night.
    @TEACHER_PRE hidden
    CASPER (negative): You're not my sidekick. You're not even a <i>person</i> from it.
    > The night shifts don't stop. But now, at home, a watch is left by the bed, set to buzz when the bus is in, and a note of a kiss. On Friday the flannel comes back to you.
    CASPER (idle, away): It's only because it's wet.
> Somebody else gets the bucket.

== casper_concert
@location PRE_MainRoom
@music tender
@PC left
@CASPER right
> It is the Leavers' Concert. Backstage, a Sun costume is waiting, with the rays to go over the cape.
CASPER (positive, fast): She's come! She came straight from work! She's in the front, on the little chair!
PC (idle): What do you have to say?
CASPER (idle): "Good morning, everyone, I am up." I've been doing it for three weeks. She doesn't know. It's a surprise.
> The Raindrops go on for a long time. When you next peep round the bookcase, a mum in the front row has her chin on her coat.
CASPER (thinking, slow): She's just looking at her buttons.
PC (negative): She's doing the breathing.
CASPER (idle, away): She did two nights stuck together so she could come. You mustn't ever wake her up. It's the main rule.
CASPER (idle, side): I'll do it in a whisper. It's all right. Suns are quiet.
> You are a Cloud. Your way across goes right past her foot.
CASPER (idle, away): Go on. It's Clouds.
* Tread on her foot.
    @set mum = woken
    > A snort from the front row, and everybody turns round. But the Sun comes up in front of a wide-awake mum, and afterwards two rays come off in the hug.
    CASPER (negative, side): You broke the main rule.
    CASPER (thinking): She says <i>always</i> wake her for the good bits. She says that's the real main rule. Nobody told me there was two.
* Let her sleep, and remember it all for her.
    @set mum = slept
    > The Sun rises in a whisper. Afterwards you do the whole thing again in the cloakroom, actions and all, for one mum, who laughs until she has to wipe her eyes.
    CASPER (idle, side): She got thirty-five minutes. That's really good, for a chair.
    CASPER (idle): We did that. That's the best rescue we've done.
> There is squash. One cup goes all the way to the front row, carried with both hands.

== casper_shopping
@location CITY_Market
@music calm
@PC left
@CASPER right
> Saturday at the market. By the fruit stall, somebody with a cape under their jumper is having a word about a soft pear.
CASPER (idle): Hello, citizen. Can't stop. I've got Grandad's tablets to get, and my sister to fetch from next door at three.
PC (thinking): It's Wilf's party at three. There's going to be a man with an owl.
CASPER (idle, away): I've seen an owl.
PC (negative): Where?
CASPER (idle, side): On a yoghurt. It's fine. Mum thinks I'm going, so she's having a proper lie-down. I've even wrapped a present, for the look of it.
if power = awake
    CASPER (idle): You can do the owl for both of us. Stay alert. It's your power.
if power = telling
    CASPER (negative): And don't use your power. She'd only get up.
if power = snacks
    CASPER (idle): Bring me back some cake. It's your power. Not in your sock.
PC (thinking): Do you ever get a day off?
CASPER (thinking): I like it, though. That's what nobody gets. I know what everything costs. Little Posy says my name before she says Mum's.
> In one hand, the list; in the other, the present. It is a box with nothing in it.
CASPER (idle): You'd better go. They do the owl first.
* Swap. You do his list, and he sees the owl.
    @set party = swapped
    PC (idle): Give it here. Which one's Posy?
    > You get the wrong pears, and Posy bites you. At six there are running footsteps round the corner, and a smell of icing.
    CASPER (positive): It turned its whole <i>head</i>! Is everyone alive? They're all alive? Oh.
* Skip the party too, and carry the bags.
    @set party = missed
    PC (idle): I've seen that yoghurt as well. What's next?
    > You learn how to get the end of the cheese for nothing. You push Posy home the long way, hooting.
    CASPER (idle): That was the best Saturday I've had. You don't try and <i>fix</i> it. Everyone else goes all soft in the face.
> Wilf says afterwards that the owl did a pellet. It is talked about for years.

== casper_roof
@location JH_SportField
@music sad
@PC left
@CASPER right
> It has been the worst day of your life so far. It involved assembly, your private singing voice, and a microphone that you thought was off. You are behind the roller.
CASPER (idle): There you are. I've got your bag, a flapjack, and a rumour going that it was Rafe.
PC (negative): How did you find me?
CASPER (idle): It's where I'd go. Budge up.
> It is extremely well done. Nobody says that it will be funny one day. After a while you notice that somebody smells of mothballs and church.
PC (thinking): Why weren't you in this morning?
CASPER (negative, away): Oh, it was Grandad's thing. The funeral. It went very well. I did the sandwiches.
PC (negative): Casper! Why didn't you <i>say</i>?
CASPER (idle, side): You've got a lot on. Mum's in bits, and Posy keeps asking who's going to wear his ears. Eat your flapjack.
CASPER (negative, slow): Please. I'm all right as long as somebody's eating something.
* Eat the flapjack. Let him be good at this.
    @set grief = held
    PC (idle): It's a really good flapjack. I don't know what I'd have done.
    CASPER (idle): No. Well. That's what I'm for.
    > The shaking stops. The afternoon is got through, and then the week, and the whole school says how marvellous.
* Put it down, and rescue him by the armpits.
    @set grief = wept
    PC (idle): Lava.
    CASPER (negative): Don't. I mean it. If I start I won't be able to do tea.
    @music tender
    > It starts. It takes all of double French, and most of your sleeve. Somebody's mum has to be rung, and she comes, and she does tea.
    CASPER (thinking, slow): She burnt it. It was quite nice, just sitting there while somebody burnt it.
> By Monday it is generally known that it was Rafe.

== casper_letter
@location CITY_Market
@music tender
@PC left
@CASPER right
> The bus stop, at the end of a long week of nights. A cup of tea, as every day, and today an envelope sticking out of a pocket.
CASPER (idle): It's nothing. It's the ambulance college. They've given me a place, the idiots. It's two hundred miles away.
PC (positive): Casper! What did your mum say?
CASPER (idle, away): She's had a long week. I've ticked "No, thank you". I'm just waiting for the box to be emptied, so that it isn't lying there.
PC (negative): You'd be the best they ever had.
CASPER (negative, side): Posy's ten. The boiler has to be kicked in a special way. Who's going to do the window?
> Far off, on the bridge, there are two headlights. You have about as long as it takes a bus to come down the hill.
CASPER (idle): That's her. Talk about something else.
* "This is a good bit. Wake her up for it."
    PC (idle): You're doing it in a whisper again. Let her see.
    if mum = woken
        @set goes = yes
        CASPER (thinking, slow): The real main rule.
        > The bus pulls in. The letter is read on the step, and there is a smack with a handbag, and then a hug that does not let go.
    if mum = slept
        @set goes = maybe
        CASPER (idle): We let her sleep, remember? And it was fine. You did the arms. It was nearly as good.
* "Somebody else can do the window. It's been done before."
    PC (idle): You've handed over before, and everybody lived.
    if party = swapped
        @set goes = yes
        CASPER (thinking): You got the wrong pears. But they did all live. I was quite put out.
        CASPER (thinking): Pen. Right. I'm changing the tick. And here's a diagram of where to kick the boiler.
    if party = missed
        CASPER (thinking): Have I? When?
        if watch = shared
            @set goes = yes
            PC (idle): Mondays. And I never once got past ten past seven. Nobody was watching, Casper. It just came.
            CASPER (negative, slow): It just <i>came</i>. All those Mondays.
            CASPER (positive): Oh, stop it. I've got to sit on the kerb. Have you got a pen?
        if watch = told
            @set goes = maybe
            CASPER (idle): You told on me once, and I got a watch. That's not handing over. That's equipment.
* Take the envelope. He can be saved against his will.
    > You have the envelope out and the tick changed before the tea is even down. The postbox is four steps away.
    if grief = wept
        @set goes = yes
        CASPER (negative): That's the second time you've done that. Picked me up when I said not to.
        CASPER (idle, slow): I suppose it was lava then, as well. Go on. Before I get my breath.
    if grief = held
        @set goes = pushed
        CASPER (negative): You ate the flapjack. You were the one person who believed me when I said what I wanted.
> The bus turns round by the fountain, and puts out its lights.
if goes = yes
    CASPER (idle): I won't need this. They give you a proper one, with reflectors.
    > It is a red towel, worn as thin as a leaf. It has been in the bag the whole time.
    CASPER (thinking): I can't just put it in the wash. What do you do with them?
    * Keep it for Posy. It is her turn to be small.
        @ending good
        PC (idle): She can take it swimming. It can just be a towel.
        CASPER (idle): It'd like that. It's had a long career.
    * Put it on. Say that you'll watch for his bus.
        @ending romance
        CASPER (thinking): It's three years. That's a long time to stand on a toy box.
        PC (idle): I'll bring a cushion.
        CASPER (idle, away): Nobody's ever done the window for <i>me</i>. Well. If you watch, it comes.
if goes = maybe
    @ending unfinished
    CASPER (idle, away): I'll ask them to hold it over. A year, or two. Till Posy's bigger. It's not a no, it's just a not while anybody needs anything.
if goes = pushed
    @ending bad
    @music sad
    CASPER (negative, right_turned): I'll ring them and say it was a mistake. Go home, citizen. I've got a flask to give someone.
