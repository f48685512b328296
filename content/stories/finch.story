# Finch and where the water goes. He can bear to be called wrong once; "trip" and "proof" count the times.
Story of FINCH

== finch_voyage
@location PRE_MainRoom
@music playful
@PC left
@FINCH right
> Somebody has flushed the little toilet seven times. A boy comes out with wet sleeves and a boat.
FINCH (idle): It goes to the river.
PC (thinking): What does?
FINCH (positive): <i>Everything.</i> I shouted down it and I heard a duck.
FINCH (idle): I'm Finch. This is my boat. This is Captain Biscuit. He comes off.
PC (idle): My house has got the river in the window.
FINCH (positive): Then you can be Lookout! The boat won't go round the bend, I tried. So it's got to be just him.
> Captain Biscuit is as big as a thumb, with a blue hat and a calm face.
FINCH (negative, away): He sleeps in my ear, nearly. But he wants to go. He said.
FINCH (thinking, side): I can't do the handle. My arm won't.
* Do the handle for him.
    @set handle = you
    PC (idle): Bye, Captain. Hold your nose.
    > It is very quick. There is the water, and then there is your empty hand.
    FINCH (negative, slow): I didn't say <i>now</i>.
* Wait until his arm will.
    @set handle = him
    PC (idle): It's got to be you. You're his dad.
    > It takes all of story time, which was the one about the bear, and you both miss the biscuit. Then the Captain is in the water.
    FINCH (negative, slow): He didn't even wave.
@TEACHER_PRE middle
TEACHER_PRE (thinking): Is everything all right in there? Has anybody <i>been</i>?
FINCH (idle): Yes. The Captain.

== finch_lookout
@location CITY_Park
@music calm
@PC left
@FINCH right
> Where the stream comes into the pond, the reeds are flat in the shape of a boy. It has been like that since Sunday, on and off.
FINCH (idle): Report.
PC (idle): I looked out of my window. There was a stick and a swan.
FINCH (thinking): I've sent more. I sent nine peas and a sock. So he's got food and a bed.
PC (thinking): Did they come out?
FINCH (negative): A duck was chewing. I can't prove it.
if handle = you
    FINCH (negative, away): I'm not cross that you did the handle. I just think about it.
if handle = him
    FINCH (negative, away): I did the handle. Me. He was looking right at me.
FINCH (negative, side): Mummy's bought another one. He's in a packet. He's got the same hat, but he doesn't <i>know</i> anything.
FINCH (thinking): She says put him on the boat. But then where will the Captain sit?
* Put the new one on. A boat should get to sail.
    @set seat = filled
    PC (idle): He could just mind it. He could be Mister Cracker.
    FINCH (thinking): He's not allowed to touch the wheel.
    > Mister Cracker goes twice round the pond. Somebody laughs once, by mistake.
* Keep the place empty until he comes home.
    @set seat = empty
    PC (idle): It's his seat. He'll be tired.
    FINCH (positive): That's what I said! I said it lying down in the shop.
    > The boat stays dry. There is a little peg on the deck with nobody on it.
FINCH (idle): Same time tomorrow, Lookout. It's probably just a long way.

== finch_works
@location ES_Classroom
@music tense
@PC left
@FINCH right
> The class is back from its trip to the sewage works. Everybody has been given a pencil, and nobody wants to suck it.
@TEACHER_ES middle
TEACHER_ES (positive): So! Every drain in town goes to the big round tanks, and <i>not</i> to the river. Tick box B. Finch, that's box C.
FINCH (idle): I've added it. It's "Except at Little Ducklings".
TEACHER_ES (idle): The lady did show you the map. Twice. You made her miss her lunch.
FINCH (negative): I heard a <i>duck</i>.
@TEACHER_ES hidden
> Somebody at the back does a flushing noise. It spreads. From the front comes word that anyone without box B can do the sheet again at playtime.
FINCH (negative, away): They're calling me Bog Boy. Even Effie, and she doesn't call anybody anything.
FINCH (negative, side): There was a sort of giant comb, [PCName]. For getting things out. If it's box B, Captain Biscuit went in the <i>comb</i>.
PC (thinking): You were three. It might have been a different noise.
FINCH (thinking): What are you putting?
* Draw a box C, and be Bog Friend.
    @set trip = stood
    PC (idle): Lend us your ruler.
    > You both miss playtime, and the name lasts until you are twelve. Through the window you can see everybody else being right.
    FINCH (idle): Two's not a mistake. Two's a theory.
* Tick B, and help him to live it down.
    @set trip = ticked
    PC (idle): It's only a tick. Do the noise back at them, and it'll be over by Friday.
    > The noise goes round once more, done better than anyone has ever done it. By Friday, Bog Boy is quite popular.
    FINCH (idle, away): It's good, isn't it? Being wrong. You get more crisps.
> The lady's map is kept. A place is ringed where the blue line goes under a fold.

== finch_dye
@location CITY_Pier
@music mystery
@PC left
@FINCH right
FINCH (idle): Don't ask anything. Look at the river, just under the willow. It's been eighteen minutes.
PC (thinking): Eighteen minutes since what?
FINCH (idle): Since I collected my cousin from Little Ducklings, and was a while in the toilet. It's a harmless dye. Plumbers use it.
> Under the pier, the water coughs. Then a long, slow, brilliant green feather uncurls across the river.
@music triumph
FINCH (positive, fast): Box C. Box C! They joined it to the rain pipe! Some idiot in the olden days joined it to the <i>rain pipe</i>!
PC (positive): You heard a duck!
FINCH (positive): I HEARD A DUCK!
@music tense
PC (thinking): Finch. That's forty years of toddlers. Going in the river.
FINCH (negative, slow): Oh. Oh, we <i>paddle</i> there.
FINCH (thinking): It's the science fair on Friday. The paper's coming. If I show this, they'll shut Miss Poppy down for a year while they argue.
FINCH (negative): Or I tell her on the quiet, her brother digs it up one weekend, and it never happened. And I do a volcano.
if trip = stood
    FINCH (idle): Four years of Bog Boy. You too. It's half yours.
if trip = ticked
    FINCH (negative, away): I've already said I was wrong once, you know. I did the <i>noise</i>.
PC (thinking): The green's nearly at the bridge. Somebody's going to ask.
* Show everybody. There may be other pipes.
    @set proof = shown
    PC (idle): If they got one wrong, they got others wrong. It has to be in the paper.
    > BOY, 12, RIGHT ALL ALONG. They find six more bad pipes. Little Ducklings spends a year in a cold scout hut, and Miss Poppy's hair goes flat.
* Tell Miss Poppy quietly.
    @set proof = quiet
    PC (idle): You know, and I know. She's got twenty children and nowhere to put them.
    > It is mended by Monday. Miss Poppy cries, and there is a sticker for the one who owned up. The volcano comes fourteenth.
> For one afternoon, three ducks are bright green up to the waterline, and seem to feel that it suits them.

== finch_culvert
@location HS_Classroom
@music calm
@PC left
@FINCH right
> Mr Thackery wants the project titles by Friday. One sheet is still blank, apart from a ring where a flask has stood.
PC (thinking): I thought you'd be doing drains.
if proof = shown
    FINCH (idle): Everybody does. People send me photographs of puddles. I peaked at twelve, in a toilet.
    FINCH (negative, away): And I cross over when I see Miss Poppy. She always waves. It's unbearable.
    PC (idle): You were right, though.
    FINCH (thinking, side): I know. I thought it'd be more filling.
    @set heart = sore
if proof = quiet
    FINCH (idle): Why? As far as science knows, I'm a volcano man.
    if trip = stood
        FINCH (idle): I don't mind, mostly. I've still got your worksheet. One other person's enough, it turns out.
        @set heart = whole
    if trip = ticked
        FINCH (negative, away): Twice, you know. Twice I was right, and twice you explained why it'd be nicer if I wasn't.
        @set heart = shut
PC (idle): What would you do if nobody was marking it?
FINCH (thinking, side): That green dye took eighteen minutes, from the toilet to the river. It should take four. There's something down there that slows it up. A sort of chamber.
FINCH (idle): The water board opens old pipes once every five years, for volunteers. You need two hundred hours of clearing ditches first. In pairs.
PC (negative): Two hundred <i>hours</i>.
FINCH (idle, away): It'd be silly. Captain Biscuit's a bit of plastic. I'm fifteen, I've got a razor.
* Sign up. There go your Sundays.
    @set ditch = yes
    PC (idle): What size waders am I?
    FINCH (thinking, side): You'd do that? It's mostly shopping trolleys. It's mostly February.
* Tell him to find a question that isn't twelve years old.
    @set ditch = no
    PC (idle): You're the best noticer I know, and you've spent it all on one pipe. There's a whole river.
    FINCH (thinking, slow, side): That's either very wise or you don't want to do ditches.
    PC: It can be both.
> Something is written on the sheet, and covered up at once.

== finch_captain
@location CITY_Pier
@music calm
@PC left
@FINCH right
> The water board has opened the old rain pipe under the pier. A man in a hard hat is reading the paper beside it.
if ditch = yes
    @set down = both
    FINCH (idle): Two hundred hours, thirty-one trolleys and a safe.
    if heart = sore
        FINCH (idle): And we did the ditch behind Little Ducklings, and Miss Poppy brought out juice. I waved first.
    if heart = whole
        FINCH (idle): I've almost enjoyed it. I'll miss February.
    if heart = shut
        FINCH (idle, away): I was going to stay cross with you, you know. It's hard, with someone who keeps falling in.
if ditch = no
    FINCH (idle): I did eels in the end. They're good, eels. Nobody knows where <i>they</i> go either. And I did the ditches with Pia.
    if heart = whole
        FINCH (idle): But she's given you her place. I told her it was a family matter.
        @set down = both
    if heart = sore
        FINCH (idle, away): It's only two allowed down. So. You could hold my coat.
        @set down = bank
    if heart = shut
        FINCH (negative): I didn't ask you here, actually. I suppose you've come to tell me that it's not very likely.
        @set down = apart
PC (thinking): Do you really think Captain Biscuit's in there? After one flush, all those years ago?
FINCH (idle, side): I think it takes eighteen minutes, and it should take four.
> Cold air comes out of the pipe. Far up it, something drips.
if down = both
    @music mystery
    FINCH (idle): Lamps on. After you, Lookout.
    > Sixty yards in, there is a brick chamber with a ledge. On the ledge are a mitten, a great many marbles, and a small blue hat.
    @music tender
    FINCH (negative, slow): He's standing up. Fourteen years, and he's standing <i>up</i>.
    if seat = filled
        FINCH (idle): Mister Cracker's going to be so relieved. He's never really wanted the responsibility.
    if seat = empty
        FINCH (idle): I've brought the boat. I've kept his peg oiled. Don't tell anyone that.
    FINCH (thinking): Only he never got there, did he? He's sixty yards short. It was meant to be the river.
    * Take him home. He has done enough.
        @ending good
        PC (idle): Put him in your pocket. He can see it from my window.
        FINCH (idle): Report, Lookout.
        PC (idle): One captain. Bit green. All well.
    * Let him finish the voyage.
        @ending good_sea
        > The Captain goes into the current. You splash after the boat all the way to the daylight, and see it turn left for the sea.
        FINCH (idle, slow): He waved. That was a wave. You saw it.
    * Notice that you have been holding hands since the bend.
        @ending romance
        PC (idle, away): It's not actually slippery here.
        FINCH (thinking): No. I'd observed that. I wasn't going to publish yet.
        FINCH (idle): It might need a long study. Years. You'd have to not mind drains.
if down = bank
    @ending unfinished
    > An hour goes by. You hold the coat. Once, from a long way under the town, you hear two people cheering.
    FINCH (positive): He was on a ledge! Pia spotted him. Oh, you should have seen it.
    PC (idle): What was it like?
    FINCH (thinking, away): Sort of brick. It's hard to explain. You had to be there, really.
    FINCH (positive): Here, that's the Captain. And thanks for holding the coat.
if down = apart
    FINCH (negative): Well? Go on. You always know what'd be more sensible.
    * Say that you were only ever trying to look after him.
        @ending bad
        @music sad
        PC (negative): I didn't want you laughed at. That's all it ever was.
        FINCH (negative): I didn't mind being laughed at. I minded being on my own in box C.
        > A torch clicks on, and goes away into the dark. You wait until nightfall, but there is another way out, and it has been taken.
    * Say that he heard a duck.
        @ending unfinished
        PC (idle): You heard a duck. I should have said so when we were eight.
        FINCH (negative, slow): Yes. You should.
        FINCH (negative, away): Thanks, though. I might ring you, if he's there. I'll see how I feel.
