# Somebody is correcting Leopold's only novel in pencil. The culprit may be the better teacher of the two.
Story of LEOPOLD

== leopold_meeting
@music calm
@PC left
@LEOPOLD right
> At the top of a library ladder, somebody is holding a book at arm's length and whispering at it.
LEOPOLD (negative): Vandal. Hooligan. Oh, not you. You look as though you wash your hands. Read me what is in this margin.
PC (thinking): "Get on with it."
LEOPOLD: In pencil! Beside eleven of the finest pages ever written about fog.
PC (idle): Who wrote the fog?
LEOPOLD (idle, away): One Leopold Marsh, forty years ago. It was his only novel. He is said to be very distinguished in person.
LEOPOLD (front): It is never borrowed. It merely goes missing, and comes back with another chapter corrected. Look at this one.
PC (thinking): "Nobody talks like this." Do they?
LEOPOLD (thinking): Let us see. What did you last hear one person ask another? And the answer, exactly.
PC: A man on the bus said, "Do you still love me?" And the lady said, "You've got egg on your cuff."
LEOPOLD (slow): And then?
PC (idle): She scraped it off for him.
LEOPOLD (negative): Oh, that is good. People never answer the question, you see. In my book she says yes. For a page and a half.
LEOPOLD (idle): Now, I have a rubber here, and a pencil. The rules demand the one. I cannot be trusted with the other.
* Write back in the margin, and see who answers.
    @set margin = answered
    PC: I'm putting, "What would YOU have said?"
    LEOPOLD (thinking, away): Defacing library stock. I am looking at the atlases, and have seen nothing.
* Rub it out. The next reader should make up their own mind.
    @set margin = rubbed
    PC: Somebody might like the fog.
    LEOPOLD (thinking): What a beautiful thought. Wait, let me copy it all down first. For evidence.
LEOPOLD (idle, front): Take this notebook. Bring me what people really say, and I shall show you what to do with it.

== leopold_bus
@skill CAR_WRITE_ShortStories
@location CITY_Library
@music mystery
@PC left
@LEOPOLD right
> Your story is read twice, the second time with glasses on.
LEOPOLD: "The bus driver was lonely." Strike that out. What did you <i>see</i>?
PC (thinking): She waits at the last stop with the engine off. She has a flask with two cups, and she only washes one.
LEOPOLD (positive): There! Give readers two and two, and never, ever four. They like to feel they have been of use.
PC (idle): It's Mrs Oddie. I let her read it, since she's in it. She's put things in the margin.
LEOPOLD (negative, slow): In pencil. I know that pencil. That is the vandal who has been correcting my novel!
if margin = answered
    PC (thinking): She's the one I wrote back to. She says you're a windbag, and to tell you she said so.
if margin = rubbed
    PC (thinking): She knows it was me who rubbed her out. She says it was the only cut this library ever made.
LEOPOLD (thinking): She has struck out your whole first page. I <i>gave</i> you that page. I gave you "crepuscular".
> It is read once more, starting from page two. It is a long time before anything is said.
@music tender
LEOPOLD (idle, away): It is better. I have been at this for fifty years, and she did it at a red light.
PC (idle): She says I can ride to the last stop on Thursdays, and she'll go through everything I write.
LEOPOLD (front): Thursday is our day. But you must not think of that. I have a great deal of stamping to catch up on.
> Your seat has already been put out, with the two biscuits that nobody else here likes.
PC (thinking): It's her only long wait of the week. And it's your only early closing.
* Take the bus. She will make you a better writer.
    @set thursdays = bus
    PC (idle): I want to get good, Leopold. I'll still bring my books back.
    LEOPOLD (away): It is what I should advise. I had rather hoped that you would not ask what I should advise.
    > She is merciless, and you improve every week. The bus goes past the library, where one lamp is on.
* Stay. He saw something in you before there was anything.
    @set thursdays = library
    PC (idle): I'll tell her I've got a teacher. I like knowing words like "crepuscular".
    LEOPOLD (slow): That is a serious error of judgement. Have a biscuit. Have both.
    > You get better slowly, by the scenic route. Mrs Oddie punches your ticket rather hard.

== leopold_darling
@skill CAR_WRITE_Editing
@location CITY_Library
@music playful
@PC left
@LEOPOLD right
> Monday, after closing. You are to read your new pages aloud to the Large Print section.
LEOPOLD: Wherever you run out of breath, a full stop. Wherever you are embarrassed, a cut. The mouth is cleverer than the eye.
PC (thinking): "The river lay in the dusk like a spoon that had heard bad news."
LEOPOLD (thinking): Ah. You slowed down for that one. You are in love with it.
PC (negative): It's the best thing I've ever written.
LEOPOLD (idle): It may be. And the whole story stops and takes its hat off while it goes by. I had eleven pages like that.
if thursdays = bus
    PC (idle): Mrs Oddie says it's got to go. She's had everything else out, on the bus. I hardly use adjectives now.
    LEOPOLD (away): I had noticed. It is very clean. It is like being shown round a fridge.
    PC (thinking): What do you do on Thursdays, now that I don't come?
    LEOPOLD (front): I seethe. And one must do something with the hands, so I have written nine pages. The first in forty years. Pure spite.
if thursdays = library
    PC (idle): Mrs Oddie would have had it out months ago, if I'd gone on her bus.
    LEOPOLD (away): So she tells me. She has taken to coming in on her break, to say how I am ruining you. She brings the flask.
    PC (thinking): With both cups?
    LEOPOLD (front): It is the only way to get a word in. She has to stop to pour.
LEOPOLD (idle): Well. It is your spoon, and I shall not touch it. Does it stay?
* Cut it. The story runs better without.
    @set spoon = cut
    PC (negative): Do it quickly.
    > It is snipped out with the library scissors, and filed in the card catalogue under S.
* Keep it. It is the one line nobody else would write.
    @set spoon = kept
    PC (idle): It stays. They can take their hats off.
    LEOPOLD: Then you must write an entire book that deserves it. I do hope you had no plans.

== leopold_shoebox
@skill CAR_WRITE_Novel
@location CITY_Library
@music tender
@PC left
@LEOPOLD right
> You left the shoebox on the returns trolley on Friday. On Monday, Friday's bow tie is still being worn.
PC (negative): Well?
LEOPOLD: I fined a man for interrupting chapter six. There is no such fine.
PC (idle): But is it any good?
if thursdays = bus
    LEOPOLD (thinking): There is not a wasted word, and I looked. I could not have taught you that. By page twelve I had forgotten to mind.
if thursdays = library
    LEOPOLD (thinking): It is eighty pages too long, and I recognise every one of them. By page twelve I had forgotten that I knew you.
if spoon = cut
    LEOPOLD (idle): It lacks only a title. I took the liberty of looking under S.
    PC (thinking): "A Spoon That Had Heard Bad News." You kept it.
if spoon = kept
    LEOPOLD (idle): And on page two hundred, the spoon. I saw it coming, I braced myself, and I had to go and stand in Local History.
    PC (positive): I <i>told</i> you.
LEOPOLD (idle): It has had a second reader, I am afraid.
if thursdays = library
    @location CITY_Market
    > Round the corner, the bus has stood for six minutes, late for the first time in living memory. Mrs Oddie is turning a page.
    LEOPOLD: I read her the opening at the last stop. She stood it for a minute, and then she said, "Give it here," and felt behind her ear.
    PC (thinking): What were you doing at the last stop?
    LEOPOLD: Losing an argument. It has been going on since you turned her down, and we have booked a week at the seaside to finish it.
    LEOPOLD (away): So there will be no second Leopold Marsh. I have nothing left over to write down. I find I can bear it.
if thursdays = bus
    > From behind the atlases come two shoeboxes, and the other is labelled "L. Marsh, No. 2".
    LEOPOLD: I sent Mrs Oddie both. Mine is a hundred and four pages, with no weather of any kind. Look at the dedication.
    PC (thinking): "To [PCName], who left me my Thursdays." Is that nice or nasty?
    LEOPOLD (away): It was nasty when I wrote it. I should still rather have had the biscuits. But she has only cut a third.
    LEOPOLD: Against one paragraph she has put a tick. I have had to sit down twice.
> On your last page, under THE END, she has pencilled four words. "Missed my own stop."
LEOPOLD (idle, front): I have left a gap on the fiction shelves, about so wide. It is attracting comment. Get on with it, [PCName].
