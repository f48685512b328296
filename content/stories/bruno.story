# Bruno has filmed his daughter all her life, and so is in none of it.
Story of BRUNO

== bruno_meeting
@music playful
@PC left
@BRUNO right
> The film stops. Overhead there is a thump, and it starts again. You follow the thump up a ladder.
BRUNO (positive): Interior, projection box, day! Enter a stranger, against the light. Oh, that's a lovely entrance. Could you do it again?
PC (thinking): Are you crying?
BRUNO (idle): It's the advert for the carpet shop. They're so pleased with the carpet. Come here, hold this up to the bulb. What's moving?
PC: Nothing. It's just the same picture, over and over.
BRUNO: Twenty-four a second, and a shutter comes down between. Half of every film, you're sitting in the pitch dark. You make up the moving yourself.
BRUNO (thinking): People thank me on the way out. I haven't the heart to tell them that they did it.
PC (idle): What's in all the biscuit tins?
BRUNO (positive): My life's work! "Nina." Three minutes every Sunday since the day she was born. Nina eats sand. Nina's recorder. Nina asks me to stop.
BRUNO (idle): She's twenty-six now. She counts penguins. Reel change coming, watch for the dot in the corner. Where do you want to stand?
* At the little window that looks at the screen.
    @set window = screen
    PC: I don't want to miss anything.
    BRUNO: A picture person. You'll notice everything in the corners, and never enjoy a film again. Welcome!
* At the one that looks down on the audience.
    @set window = seats
    PC: I want to see them jump.
    BRUNO: A people person. You'll never know how anything ends, except from the backs of their necks. Welcome!
* By the projector, with your ear to it.
    @set window = works
    PC: I want to see how it goes round.
    BRUNO: A sprocket person. You'll have oil on everything you own, and be the only one who knows why it stopped. Welcome!
> The dot winks. A lever is thrown, one machine hands over to the other, and downstairs nobody notices a thing.

== bruno_missing
@skill CAR_FILM_Camera
@location CITY_Market
@music happy
@PC left
@BRUNO right
> You are being pushed across the square in a shopping trolley, at the pace of a great emotion.
BRUNO: Lower! Film a pigeon from above, it's a pigeon. From below, it's an emperor. Where you stand is what you think of them.
PC (thinking): And if I'm level with it?
BRUNO: Then it's love. I did all of Nina's first five years on my knees.
BRUNO (away): My daughter's got the job, did I say? An island at the bottom of the world. Three years, and a boat every six months. She's allowed one small box.
@music sad
BRUNO (slow): She asked for a reel to take. "Just some of you and me, Dad." So I've been through the tins. Sixty-seven hours.
PC (idle): And you can't choose?
BRUNO (negative): I'm not in it. Not a frame. There she is, learning to ride a bike, all alone. Blowing out candles. She looks like an orphan with a very good cameraman.
BRUNO: She fell off that bike. And I held the shot. It's four seconds before the camera goes down. I've counted them a good deal this week.
PC (thinking): We could film you now.
BRUNO (idle, front): I can't act, I go like a wardrobe. But I'm in your hands. There's one roll left, and she's home till Sunday.
* Stage the bike ride again, with him in it this time.
    @set roll = staged
    > Nina wobbles across the square on tiny wheels, and falls off on purpose. Her father has been told to count one, and run.
    > On every take, the run starts before she has even tipped, and ruins it. Nina laughs until she has to lie down.
* Film them from across the square, when they do not know.
    @set roll = stolen
    > You hide behind the cabbages. They share a bag of chips at the bus stop, and neither says anything for three minutes.
    > It is dull, and a bit too far away. The crisp chips are picked out, and put on Nina's side.

== bruno_kettle
@skill CAR_FILM_Cutting
@location CITY_Cinema
@music mystery
@PC left
@BRUNO right
BRUNO: Here's a man's face, doing nothing. Stick a bowl of soup after it: he's hungry. Stick a pram after it: he's a father. Same face! It's all in the join.
BRUNO (away): Practise on the tins, if you like. All that Nina, and not one frame of her father. I can't look at them. I'll go and be with the popcorn.
@BRUNO hidden
> You wind through Nina, aged four, having breakfast. Then you stop, and wind back.
if window = screen
    PC (thinking): There's something in the corner. In the kettle. It's got a beard.
if window = seats
    PC (thinking): She isn't looking at the camera. She's looking just above it. Somebody's pulling a face, and there he is, in the kettle.
if window = works
    PC (thinking): There's a speck on frame ninety. It's not dirt, it's on the next one too. It's in the kettle, and it's got a beard.
> He is in the hubcaps. He is in a spoon. He is the long shadow on the beach that she keeps jumping on. When the picture shakes, he is laughing.
PC (positive): Bruno! You're in <i>all</i> of it!
@BRUNO right
@music tender
BRUNO (slow): That's my thumb. I remember that thumb.
PC (idle): It's a second here and a second there. If I join them up, it's about six minutes.
BRUNO (negative): There's no negative. It's the very film that was in the camera. It was <i>there</i>, on the beach. Cut it, and every Sunday has a hole in it.
PC (thinking): Or I could point a camera at the screen, and copy the bits. It would be awfully murky. You might just be a smudge.
BRUNO (away): Don't ask me. A director never should be let near the scissors.
* Cut the real film. She should be able to see him.
    @set tins = cut
    > Three hundred snips. Each tin is handed over in person, with a very quiet "Ow", every time.
* Copy it, and leave his Sundays whole.
    @set tins = copied
    > It comes out like a memory of a fog. You know which smudge is which. You will have to hope that Nina does.

== bruno_premiere
@skill CAR_FILM_Directing
@location CITY_Cinema
@music tense
@PC left
@BRUNO right
> The premiere of "Man in a Kettle". Nina's reel went south months ago, and tonight the town sees a print. Somebody is edging towards the projection-box ladder.
PC: No. Row F. I'm the director, and somebody else is doing the thumping.
BRUNO (negative): I've never sat down here. It's enormous. What do I do with my hands?
PC (idle): You told me never to give an actor a feeling, only a job. Hold this popcorn.
@music tender
> The lights go down. Upstairs, somebody thumps.
if tins = cut
    > There is the cameraman, bright as yesterday, in kettles and puddles and the bell of a trumpet, getting greyer, always smiling with one eye shut.
if tins = copied
    > It is very murky. Then somebody whispers, "There!" and someone else, "There, in the tap!" Soon the whispers come from every row, finding the man in the kettle.
> Then the wobble. She falls. The four seconds go by, and you have left in every one.
if roll = staged
    > Cut to a big man, twenty years late, bursting into the picture too soon. And again. And again. You have used all seven spoiled takes.
    BRUNO (slow): You've made it look as if I got there.
    PC: You did. It's all in the join.
if roll = stolen
    > Cut to a bus stop, a long way off. A big hand picks out a crisp chip and moves it across. Without looking, she moves it back.
    BRUNO (slow): She put it <i>back</i>. I never saw. I've been eating those for years, and thinking I was lucky.
PC (idle): Don't get up. This came on the boat. She borrowed a camera.
> Wind, rocks, and a great many penguins. Nina is not in it anywhere. A card is held up: FIND ME, DAD.
BRUNO (thinking): She's not... wait. Wait. In its <i>eye</i>. That's her bobble hat!
if tins = cut
    > A second card: THE REAL FILM? YOU IDIOT. I HOLD IT UP TO THE LIGHT EVERY DAY.
if tins = copied
    > A second card: COULDN'T SEE A THING. KNEW YOU BY THE WOBBLE.
BRUNO (idle): It's funny. I cry at the carpets, and now I'm perfectly dry. I don't want to miss any.
BRUNO (positive): Run it again! And come and sit where I can get you in the shot.
