# Desmond records the whole town except himself. His piece ends with whatever the child has left him to end it with.
Story of DESMOND

== desmond_hum
@location HS_Lobby
@music mystery
@PC left
@DESMOND right
> Somebody is kneeling in front of the vending machine, eyes shut, holding a sock on a stick up to it.
DESMOND (idle, slow): Could you stop your coat?
PC (thinking): Stop it what?
DESMOND (idle): Just generally. Thanks. One more minute.
> You stand there. After a while you notice that the machine is humming, and after a while longer that it is rather a nice hum.
DESMOND (idle): B flat. So's the weir. So's the big fridge at the Full Ladle. The whole town's in B flat, and nobody's been told.
DESMOND (idle): Desmond. I'm getting all of it. Then it goes through this, and it'll be one long piece. I made it out of a biscuit tin and a doorbell.
PC (thinking): What's it for?
DESMOND (thinking, away): Things stop. Nobody notices, because it's only a noise. Can you remember the old school bell? No. It was only June.
DESMOND (idle, side): I need someone to say what each one is, at the start. I don't go on the tape.
PC (idle): Why not?
DESMOND (idle): I'm where the tape's standing. How do you want to do it?
* Properly. It's for people in a hundred years.
    @set slate = proper
    PC (idle): "Number one. Vending machine, Locker Hall, facing north."
    DESMOND (idle): Lovely. You sound like someone who's been dead for ages.
* Like you, even if it spoils the hush.
    @set slate = chatty
    PC (idle): "Hello, future. This is the thing that ate my pound."
    DESMOND (thinking): I'll probably cut that. I'll probably keep it somewhere, and cut it.
* In a whisper, so as not to frighten the noise.
    @set slate = whisper
    PC (idle): <i>"Here it is, in its natural home. It has not seen us."</i>
    DESMOND (thinking): You've made it sound as if it might lay an egg. No, leave it. I can't hear it any other way now.
> It plays back. It is the first time that you have heard the place where you are.

== desmond_shelter
@location CITY_Market
@music tender
@PC left
@DESMOND right
DESMOND (negative, away): I've got something by accident, and I don't know whose it is.
PC (thinking): What sort of something?
DESMOND (idle, side): I left the sock in the bus shelter overnight, for the rain. It's good rain. But two people came and stood in it for a quarter of an hour.
if parent_relationship_type = hetero
    DESMOND (negative): It's your mum and dad. They're talking about you.
if parent_relationship_type = gay
    DESMOND (negative): It's your dads. They're talking about you.
if parent_relationship_type = les
    DESMOND (negative): It's your mums. They're talking about you.
PC (negative): Saying what?
DESMOND (idle): I took the headphones off when I heard your name. One of them laughs at four minutes. One of them might be crying at nine. I can see the shape.
> The headphones are held out in one hand. The thumb of the other is on a red button.
DESMOND (thinking): I've never wiped anything. Not once. But I don't think it's mine, and I'm not sure it's yours.
* Listen. You may never get to hear it otherwise.
    @set tape = heard
    > On the tape, rain. Then a voice you know, sounding younger than it does at home. "I never know if we're pushing too hard or not hard enough."
    > "No. I just make it up, and then stand outside." A long gap. "Three more years, and then it'll be so <i>tidy</i>."
    PC (negative, slow): They don't know what they're doing. I thought they knew.
    DESMOND (idle): So it's better to have things. Even if they're not yours. That's what I thought.
    > At supper you can't look at either of them, and you do the washing-up unasked. They are worried sick.
* Have him wipe it. They thought they were alone.
    @set tape = wiped
    PC (idle): Press it. Quick, before I'm me again.
    > It makes no sound at all. It is like stepping off a kerb that wasn't there.
    DESMOND (thinking, slow): It still happened, though. Didn't it? They still said it. It's just only in them.
    > At supper you look from one to the other, and wonder which of them laughed. You will always wonder.
DESMOND (idle): It was really good rain.

== desmond_hooter
@location JH_SportField
@music sad
@PC left
@DESMOND right
> The mill is closing. At five o'clock the hooter will go for the last time. The perfect spot has been found, half a mile off, across the old school field.
DESMOND (idle): You get the slap off the gasworks from here. I've been testing it for a month. Three microphones.
PC (thinking): There's a crowd at the gates. There's a band. Isn't that your gran, on the platform?
DESMOND (negative, away): She's pulling the cord. Forty-four years in the carding room. It's why she's deaf.
DESMOND (idle, side): She did ask if I'd go up and do it with her. But then it'd just be loud. You can't get it from underneath.
PC (negative): She keeps looking round, Desmond.
DESMOND (negative): I haven't got anything of my mum. Not a cough. There's eight hundred photos, and nobody thought to, it didn't cross anybody's mind.
DESMOND (negative, slow): So I don't miss things now. That's all. I don't miss them.
> It is eight minutes to five. It is a seven-minute run. You have never been allowed to touch the levels.
DESMOND (negative, away): She'll understand. She won't even hear it.
* Take the headphones, and tell him to run.
    @set hooter = ran
    PC (idle): Needle out of the red. I know. <i>Go.</i>
    > Far away, a speck in a mustard hoodie climbs on to the platform. The hooter goes. The needle hits the red and stays there. You sneeze.
    DESMOND (idle, side): It's ruined. It's completely ruined. She put my hand on the pipe, so I could hear it how she does. It goes right up your arm.
* Let him get it, and go to his gran yourself.
    @set hooter = taped
    PC (idle): Get it perfect, then. I'll tell her that you're listening harder than anyone.
    > She is very nice about it. Her hand is dry and strong, and she calls you by your friend's name, by mistake, or perhaps to try it out.
    DESMOND (idle, side): I got it. Nineteen seconds, with the slap. It's the best thing I'll ever do. What was it like?
> The next day, at five, the whole town looks up at nothing and then at its watch.

== desmond_flood
@location HS_MusicRoom
@music sad
@PC left
@DESMOND right
> A pipe has burst over the music room in the holidays. The egg boxes have come down like porridge. There is a biscuit tin, and water is coming out of it.
DESMOND (negative, slow): Nine hundred and six.
PC (negative): There's a copy. You must have made a copy.
DESMOND (idle): I did. I kept it in the other half of the tin.
if hooter = taped
    DESMOND (negative, away): I had the hooter. I gave up being there for it, and I <i>had</i> it. Now I wasn't there and I haven't got it.
if hooter = ran
    DESMOND (thinking, away): It's odd. I can still do the hooter. It's the only one I've got left, and it's in my arm.
PC (thinking): What about the piece? It's meant to be on at the Lantern, at the end of next year.
DESMOND (negative, side): Half of them have stopped. The mill. The old bridge. Mr Pocock's whistling, he's had his teeth done.
DESMOND (idle): There's a firm in the city that dries things out. It's everything I've saved, and they get back about a third. Or I suppose I could just lie here.
* Send it off, and put in your own savings too.
    @set fix = dried
    PC (idle): A third is three hundred. I wasn't going to buy anything sensible anyway.
    > It comes back in a padded bag. What is left is full of holes and gurgles, like a town remembered from underwater.
    DESMOND (thinking): It's the real ones, though. They were really there. I'll have to go through every second.
* Go door to door, and ask people to do the noises.
    @set fix = mouths
    PC (idle): Everybody heard them. Ask them to do it with their mouths.
    DESMOND (negative): That's not a recording. That's just <i>people</i>. I'd have to knock. I'd have to say things.
    > Elsewhere, the butcher does the old bridge, and six retired carders do the mill, in parts, and have to be given sherry. None of it is accurate.
> At home, the sock dries on the radiator. It has shrunk, but it still goes on.

== desmond_scrap
@location CITY_Pier
@music calm
@PC left
@DESMOND right
> The piece is fifty minutes long and needs one more sound. Three evenings on the pier have gone on rejecting gulls.
if fix = dried
    DESMOND (idle): I found something, going through the dried ones. It's from the day I built the tin. I must have left it running.
if fix = mouths
    DESMOND (idle): I got something, doing the doors. Gran did the kettle for me, and then I went to find a battery and left it running.
> The headphones go on you. Somebody is pottering about, humming five notes over and over, a bit flat. It goes down at the end, like a question given up.
PC (thinking): That's you. You do that all the time. You do it when you're coiling cables.
DESMOND (negative, slow): Gran felt it through the table. She asked what I was humming, and I wrote down "nothing". And she did it back to me.
DESMOND (idle, away): It's what Mum did when she was looking for her keys. I was two. I didn't know I had it.
@music tender
PC (idle): Desmond. That's a recording.
DESMOND (negative, side): It's a copy of a copy, on terrible equipment.
DESMOND (thinking): It's the end of the piece, obviously. And I can't have four hundred people eating popcorn at it. I'm giving you the only copy. Don't let me decide.
* Tell him that it belongs in the piece, and you'll hold him to it.
    @set card = promised
    PC (idle): It's going in. You've had everybody else's.
    DESMOND (negative): I knew you'd say that. It's why I asked you and not Gran. Keep it away from pipes.
* Tell him that you'll only mind it until he asks.
    @set card = minded
    PC (idle): I'll keep it in my pocket. I'm not deciding for you.
    DESMOND (negative): That's no help at all. Thank you.
> It is a memory card the size of a fingernail. You walk home as if you were carrying a full bowl.

== desmond_lantern
@location CITY_Cinema
@music tense
@PC left
@DESMOND right
> Up on the screen an old film has been playing with its sound turned off. For forty-nine minutes, Marrowfield has listened to itself instead.
if slate = proper
    > Your own voice has come and gone all evening, facing north. People have been saying "Oh!" and "That's our gate!"
if slate = chatty
    > Every one of your hellos has been kept. People have been saying "Oh!" and "That's our gate!", and hello back.
if slate = whisper
    > Your whisper has crept up on every one of them. People have been saying "Oh!" and "That's our gate!", as quietly as they can.
> You are in the projection box, with your finger on the button that plays the five notes. Down at the front, somebody is holding a biscuit tin.
DESMOND (negative, fast): Can you hear me? Is this on your headphones only? It's one minute. It's all coming down to the B flat, and then there's the gap.
DESMOND (negative, slow): I can't tell if I want you to. I really can't tell. My ears have gone hot.
PC (thinking): Desmond, I need a yes or a no.
DESMOND (negative, away): I know you do.
> The weir fades. The fridge fades. There is only the vending machine, and then there is not.
DESMOND (negative, slow, side): That's the gap.
* Press the button.
    > Five notes, a bit flat, fill the cinema. In the third row, an old woman has both hands flat on the seat in front, to feel it through. She sits bolt upright.
    if card = promised
        @set last = played
        DESMOND (idle, slow): There she is. There we both are. Thank you for not asking me again.
    if card = minded
        > In your headphones there is only breathing.
        if tape = heard
            @set last = taken
            DESMOND (negative): You said until I asked. You said you'd only mind it.
        if tape = wiped
            @set last = gap
            DESMOND (negative, away): I hadn't asked. I think I was going to. I'll never know, now.
* Leave the gap, and see what he does with it.
    > Five seconds. Ten. Not one cough comes from four hundred seats.
    if hooter = ran
        @set last = live
        > The headphones come off. In the third row, a gran's hand is put to a throat, and there is humming.
    if hooter = taped
        > Down at the front, nothing moves. It never could, when it mattered.
        if fix = mouths
            @set last = live
            > Then the butcher, who thinks that something has broken, starts doing the butcher's shop. The carders come in. And over the top, shaking, from the front, five notes.
        if fix = dried
            @set last = gap
            > A hand stays on the tin, listening as hard as it can, half a mile away. At last somebody starts to clap.
> The lights come up. You meet on the stairs, among the popcorn.
if last = taken
    @ending bad
    @music sad
    DESMOND (negative, side): It's better to have things, even if they're not yours. I got that from you, in the bus shelter. I didn't know what it was like from this end.
    DESMOND (negative, right_turned): Could I have the card, please?
if last = gap
    @ending unfinished
    DESMOND (negative, away): They liked it. Someone said that the ending was very modern.
    DESMOND (idle, side): It's not finished, though. I'll have another go at it. I'll let you know.
if last = played
    @ending good
    @music triumph
    DESMOND (positive, side): They're all humming it in the foyer. Listen. They've got it wrong already. It's going to be all over town by Monday.
    DESMOND (positive): Four hundred copies. Let's see a pipe get that.
if last = live
    @music triumph
    DESMOND (positive, side): I wasn't recording. I did the last note and it wasn't even on. It's gone. Wasn't it <i>good</i>?
    DESMOND (thinking): It's on now. There's a bit of room at the end. Anything for the future?
    * "That was Desmond. He was here."
        @ending good
        DESMOND (positive): Facing north. Hello. Yes. I was.
    * Switch it off, and tell him that it's not for the future yet.
        @ending romance
        PC (idle, away): There is something. But it's only for you, and it isn't ready.
        DESMOND (thinking, slow): Your coat's gone very loud.
        DESMOND (positive): I'll leave a gap, then. I'm good at those now.
