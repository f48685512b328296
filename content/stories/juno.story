# Juno takes on the bus company, where her father works. She is loud from the start, and heard only at the end.
Story of JUNO

== juno_petition
@location HS_MusicRoom
@music playful
@PC left
@JUNO right
> The egg boxes are falling off the music room wall, one at a time, in rhythm.
JUNO (positive): YOU! SIGN THIS!
PC (negative): You've stopped drumming.
JUNO (idle): SORRY. Sorry. Juno. They're cutting the last bus. The ten-forty. They're "consulting", which takes three years and means yes. Then if you're out past six, you live there.
PC (thinking): This says "Save the Newts".
JUNO (idle): Other side. The newts are fine, it turned out. Nobody was doing anything to them.
JUNO (negative): I've had nine campaigns and I've got fourteen signatures, and eight of those are Wilf. People see me coming and go into cupboards.
JUNO (idle): So now it's a band. You can't go in a cupboard from a band. We're called Replacement Service.
PC: Who's we?
JUNO (idle): Well, that's very much up to you.
* Take the bass. It has three strings, and you'll be seen.
    @set post = bass
    PC (thinking): I can't play.
    JUNO (idle): Good. Hold that one down and look as if you've been let down by the council.
* Take the pen. Somebody should fix the words.
    @set post = words
    PC (thinking): This verse is just "bus" sixteen times.
    JUNO (negative): It <i>builds</i>. Fine. But nothing with "heart" in it.
* Take the clipboard. Somebody has to get an audience.
    @set post = manager
    PC (thinking): Where have you played so far?
    JUNO (idle): Here. And once near a fête. You get ten per cent, so at the moment you owe me for the biscuits.
JUNO (idle): Saturday, my garage. Mind the freezer. And if a sad man brings you squash, that's my dad, don't engage.

== juno_timetable
@location CITY_Market
@music tense
@PC left
@JUNO right
> The band, which this week is called Mind the Gap, is pasting leaflets on the bus shelter.
JUNO (idle): Look what I got from the library. The actual order. Now we've got a name to shout. "Withdrawal approved by the Scheduling Officer, Mr..."
> The paste drips off the brush.
PC (thinking): Mr P. Demetriou. Isn't that your...
JUNO (negative, slow): He drove us here. He <i>lent us the bucket</i>.
JUNO (negative, away): He said he worked in "planning". He's sat there every Saturday, on the freezer, tapping his foot.
PC (idle): Maybe he didn't know how to tell you.
JUNO (negative, side): He doesn't know how to tell anyone anything. Since Mum went it's like living with a coat. I only took up drums to see if he'd say "stop".
> For four minutes, the back of a leaflet fills up without a single crossing-out. It is called "Timetable Man".
> It has the slippers in it, and the eating standing up. It is by a long way the best thing ever written on the back of a leaflet.
JUNO (thinking): Well? Would people listen to that?
* Yes. Play it. It could save the bus.
    @set song = played
    PC (idle): They'd listen. It's the first one that sounds like a person.
    JUNO (negative): Good. He can tap his foot to that.
    -> juno_hit
* Yes, and that's why she mustn't.
    @set song = shelved
    PC (negative): They'd be singing it at him in the supermarket. You can't get it back, after.
    JUNO (negative): One good song. I get <i>one</i>, and you want me to do the bus one.
    > It is folded up very small, and put inside the bass drum, with the pillow.
    -> juno_flop

== juno_hit
@location CITY_Park
@music triumph
@PC left
@JUNO right
> Three hundred people came to the bandstand to see Exact Fare Only, and knew the bit about the slippers. It is the interval, and they have all gone for ice creams.
JUNO (positive, fast): Two thousand signatures! The paper wants a photo! A <i>goth</i> said well done!
if post = bass
    PC (positive): I played the wrong string all through, and nobody noticed.
if post = words
    PC (positive): They sang my middle bit. They got it wrong, but they sang it.
if post = manager
    PC (positive): I only printed fifty tickets. Somebody's been <i>forging</i> us.
> Behind the bandstand, a man in a beige coat is loading the drums into his car. Some boys go by and do the chorus at him.
@music sad
JUNO (negative, away): He still does the lifts. He hasn't said a word. He's just bought different slippers.
PC (thinking): Have you said anything?
JUNO (negative, side): I've said it to three hundred people, how much louder can I go?
> When you carry the cymbals over, there is a folder on the back seat. It is marked 10.40: APPEALS, and the top letter is his. It is number twelve.
JUNO (thinking): What? What's in the car?
* Show her the folder, today of all days.
    @set folder = seen
    PC (idle): He's been fighting it for two years. They made him sign because he's the one who does the signing.
    JUNO (negative, slow): They want an encore. They want it again.
    > Back on stage, the sticks lie still across the drum kit until everybody has gone home.
* Shut the door. Tell him that he ought to show her.
    @set folder = his
    PC (idle): Nothing. Go and do your encore.
    > You say your piece to Mr Demetriou over the roof of the car. "It's so lovely to watch," he says. "I've never been any use before."
> The song is on the local radio for six weeks, usually just before the travel news.
-> juno_aboard

== juno_flop
@location CITY_Park
@music sad
@PC left
@JUNO right
> Exact Fare Only are playing the bandstand, to the bench in front of it. On the bench is a cat, which was there already.
JUNO (negative): THANK YOU, MARROWFIELD. THAT WAS "BUS". THIS NEXT ONE'S "BUS TWO".
> Halfway through "Bus Two", the cat on the bench goes to sleep.
if post = bass
    PC (negative): I'm getting little shocks off the bass.
if post = words
    PC (negative): I did think that "terminus" and "determine us" would get more.
if post = manager
    PC (negative): I did put a card in the post office. It may have gone under Lost Pets.
JUNO (negative, away): Thirty-one signatures. I've got a song in that drum that would get two thousand, and I'm sitting on it for a man who hasn't noticed.
> Somewhere behind you, one person is still clapping. Afterwards he goes to bring the car round.
> When you carry the cymbals over, there is a folder on the back seat. It is marked 10.40: APPEALS, and the top letter is his. It is number twelve.
JUNO (thinking, side): What? What's in the car?
* Hand it to her. It isn't yours, but she needs it.
    @set folder = seen
    PC (idle): He's been against it for two years. Look. He's used "respectfully" nine times on one page.
    JUNO (thinking, slow): That's him <i>screaming</i>.
    > The reading is still going on when Mr Demetriou comes back. It is taken away by a scarlet hand, and the drive home is without the radio.
* Say "Cymbals", and have a word with him instead.
    @set folder = his
    PC (idle): Just cymbals.
    > You say your piece to Mr Demetriou over the roof of the car. "But I lost," he says. "I'd rather be thought a villain than no good."
> On Monday the band is renamed Not In Service.

== juno_aboard
@location CITY_Market
@music calm
@PC left
@JUNO right
> The bus stop in the square, where the ten-forty starts from. Whoever is saving it, it turns out, had never once been on it until this week.
JUNO (thinking): I thought it'd be full of young people being denied a future. It's four old people and a cake.
> Its riders are a baker going in, a cleaner going home, and a man who visits Larch House and stays until his wife is asleep.
> The fourth is Mrs Oyelaran, who does not get off anywhere. The Oyelaran house is very quiet in the evenings.
JUNO (idle): I asked her to sign. She asked if I'd had any tea. Then she talked for nine stops, and I didn't say anything. Is that listening? It's exhausting.
if folder = seen
    JUNO (idle, away): They're all in Dad's letters. By seat. He must have ridden it for weeks. We still haven't talked about it. We pass the salt a lot.
if folder = his
    JUNO (thinking, away): She says a man in a beige coat used to come and count them, and bring mints. She says he cried once, at the depot. Lots of people have coats.
PC (idle): The hearing's next spring. One speaker from the public, three minutes.
JUNO (negative, side): I know. I was going to chain myself to the urn.
JUNO (thinking): It should be one of them, really. But they'd never stand up. And I've waited all my life for a room that has to let me finish.
* She should speak. She has earned those minutes.
    @set floor = juno
    PC (idle): Take them. Tell the room who's on the bus.
    JUNO (idle): Three whole minutes. I might even use the quiet voice. I've got one somewhere.
* She should spend the year getting them to speak.
    @set floor = riders
    PC (idle): They've heard you. They've never heard the baker.
    JUNO (negative): So my big moment is holding somebody's cake. That's a rotten idea. I hate that it's a good one.
> Nobody has to ring for the ten-forty to stop any more. Its driver knows where everybody lives.

== juno_hearing
@location CITY_Theatre
@music tense
@PC left
@JUNO right
> The hearing has been moved to the Thimble, because of damp. The bus company sits along the stage. On the end, taking the minutes in a beige coat, is Mr Demetriou.
> The rehearsing went on until two in the morning, at the usual volume. Now there is a hello to say, and nothing comes out but air.
JUNO (negative, slow): <i>It's gone. My voice. It's gone.</i>
if floor = riders
    > The baker does two minutes, and Mrs Oyelaran does most of the third, and the chairman takes off his glasses. There are twenty seconds left.
    JUNO (negative): <i>I was only going to say one thing at the end. It's not even about the bus.</i>
if floor = juno
    > You can hear the four passengers in the second row, shifting in their good clothes, relying on the speaker. The chairman starts a stopwatch.
    JUNO (negative): <i>It's all on the cards. The last one's not even about the bus.</i>
PC (thinking): Is it about him?
if folder = seen
    JUNO (idle, away): <i>A year I've been trying to say it over the salt.</i>
if folder = his
    JUNO (idle, away): <i>His letters are in the hearing papers. Appendix F. I only got to it last night. It was him with the mints.</i>
PC (thinking): What do you want me to do?
JUNO (negative, side): <i>I don't know. They're all looking. I've never not been able to shout.</i>
* Read it out for her. The panel has to hear every word.
    > You have a fine, carrying voice. The last card says, "Dad, I know you tried." You are halfway through before you see what it is.
    if song = played
        @set heard = never
        > It gets a laugh. Somebody at the back hums the chorus. Mr Demetriou writes it in the minutes, with your name beside it.
    if song = shelved
        @set heard = half
        > Mr Demetriou looks up at you, and nods politely, as one does to a messenger.
* Let her whisper, though the panel may miss half.
    PC (idle): She's going to say it herself. You'll have to stop rustling.
    > Somewhere behind you a seat creaks, and then nothing. You can hear the lights. Nobody has ever had to try to hear this voice before.
    JUNO (idle, slow): <i>The Scheduling Officer wrote twelve letters. I'd like that in the minutes. Dad. Put it in.</i>
    @set heard = yes
> The panel withdraws for biscuits.
if heard = yes
    @music tender
    > The chairman, who is rather deaf, keeps the ten-forty on Fridays and Saturdays only. It is two-sevenths of a victory.
    JUNO (positive): <i>He's put it in. He did it in capitals. And then he asked if I'd mind not drumming during the snooker. He said STOP, [PCName]!</i>
    JUNO (thinking): <i>We'll have to go acoustic. That means a new name. You pick, I've had forty goes.</i>
    * "Mondays Next." There are five nights still to win.
        @ending good
        JUNO (idle): <i>Oh, that's good. Saturday, my garage. He's doing sandwiches.</i>
    * "Request Stop." Say that you might have one, some day.
        @ending romance
        JUNO (thinking): <i>You have to put your hand out for those. Or it just goes past.</i>
        > Something else is said, too quiet even for the Thimble.
        JUNO (idle, away): <i>It'll keep.</i>
if heard = half
    @ending unfinished
    > The ten-forty is saved, every night of the week. The baker kisses the chairman.
    JUNO (idle, away): <i>You read it really well. He said it was a nice thought of yours.</i>
    JUNO (idle, side): <i>I'll tell him myself. When my voice is back. There's no rush, is there? We live in the same house.</i>
if heard = never
    @ending bad
    @music sad
    > The ten-forty is saved, every night of the week. Out in the car park, nobody is celebrating.
    JUNO (negative): <i>They thought it was a joke. He thought it was another verse.</i>
    JUNO (negative, right_turned): <i>I know I said I didn't know. I just needed you to wait. Everybody always talks when I stop.</i>
