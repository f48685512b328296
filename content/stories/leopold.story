# Somebody is correcting Leopold's only novel in pencil. He is outraged, and lives for the next instalment.
Story of LEOPOLD

== leopold_meeting
@music calm
@PC left
@LEOPOLD right
> The librarian is at the top of his ladder, holding a book at arm's length and whispering at it.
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
> Leopold reads your story twice, the second time with his glasses on.
LEOPOLD: "The bus driver was lonely." Strike that out. What did you <i>see</i>?
PC (thinking): She waits at the last stop with the engine off. She has a flask with two cups, and she only washes one.
LEOPOLD (positive): There! Give readers two and two, and never, ever four. They like to feel they have been of use.
PC (idle): Has anyone been correcting your novel lately?
if margin = answered
    LEOPOLD (idle): The Pencil and I are in correspondence. I call it a philistine on the left-hand pages, and it calls me a windbag on the right.
if margin = rubbed
    LEOPOLD (idle): The Pencil wrote the whole lot in again, pressing harder. And this time it marked the place. With this.
LEOPOLD (thinking): A strip of pink paper, left in chapter nine. Blank. I have held it over a candle.
> It is the end of a roll of bus tickets. And there in your notebook, said to a man counting out his change, is "Get on with it."
> When you asked Mrs Oddie what she reads at the last stop, she sat on it. "Don't you dare," she said. "I left school at fifteen."
LEOPOLD (idle, away): I picture a professor. Retired, embittered, possibly with a cape. I confess I come in early, to check the shelf.
LEOPOLD (front): You have gone quiet. In a story, that would mean something.
* Tell him. They are both lonely, and it is only one bus ride.
    @set pencil = told
    PC: It isn't a professor. It's Mrs Oddie, who drives the bus.
    LEOPOLD (negative, slow): I have said "Single, please" to that woman for twenty years. I once explained a semicolon to her.
    > That evening he lets three buses go by, which takes some doing, as it is the same bus.
* Keep her secret. She only dares because nobody knows.
    @set pencil = kept
    PC: You've got ink on your cuff.
    LEOPOLD (thinking, slow): So I have.
    > He looks at you for some time. He did teach you that one himself.

== leopold_darling
@skill CAR_WRITE_Editing
@location CITY_Library
@music playful
@PC left
@LEOPOLD right
> After closing time. Leopold has you read your pages aloud to the Large Print section.
LEOPOLD: Wherever you run out of breath, a full stop. Wherever you are embarrassed, a cut. The mouth is cleverer than the eye.
PC (thinking): "The river lay in the dusk like a spoon that had heard bad news."
LEOPOLD (thinking): Ah. You slowed down for that one. You are in love with it.
PC (negative): It's the best thing I've ever written.
LEOPOLD (idle): It may be. And the whole story stops and takes its hat off while it goes by. I had eleven pages like that.
if pencil = told
    LEOPOLD (away): Mrs Oddie has not touched my margins since I spoke to her. She said it was like being caught in the bath.
    PC (idle): I'm sorry. I thought it would help.
    LEOPOLD (front): I ride to the last stop on Thursdays. We discuss the roadworks. I have been given the second cup.
    LEOPOLD (thinking): I have gained a friend and lost the only reader I ever had. I cannot make it come out as a sum.
if pencil = kept
    LEOPOLD (away): The Pencil has reached my last page. It put, "Is that it? What else have you got?"
    PC (idle): What else <i>have</i> you got?
    LEOPOLD (front): Nothing, for forty years. Since Tuesday, nine pages. I leave them behind the atlases, and they come back in ribbons.
    LEOPOLD (thinking): I have never been so happy. I should have liked somebody to tell, over supper.
LEOPOLD (idle): Well. It is your spoon, and I shall not touch it. Does it stay?
* Cut it. The story runs better without.
    @set spoon = cut
    PC (negative): Do it quickly.
    > He snips it out with the library scissors, and files it in the card catalogue under S.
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
> You left the shoebox on the returns trolley on Friday. On Monday, Leopold is wearing Friday's bow tie.
PC (negative): Well?
LEOPOLD: I fined a man for interrupting chapter six. There is no such fine.
PC (idle): But is it any good?
LEOPOLD (thinking): The middle sags, and everybody shrugs too much. I forgot that I knew you by page twelve. I have no higher praise.
if spoon = cut
    LEOPOLD (idle): It lacks only a title. I took the liberty of looking under S.
    PC (thinking): "A Spoon That Had Heard Bad News." You kept it.
if spoon = kept
    LEOPOLD (idle): And on page two hundred, the spoon. I saw it coming, I braced myself, and I had to go and stand in Local History.
    PC (positive): I <i>told</i> you.
LEOPOLD (idle): It has had a second reader, I am afraid.
if pencil = told
    @location CITY_Market
    > The bus is standing in the square, six minutes late for the first time in living memory. The driver is turning a page.
    LEOPOLD: I read her the opening at the last stop. She stood it for a minute, and then she said, "Give it here," and felt behind her ear.
    PC (thinking): She's using the pencil again?
    LEOPOLD: On you. She will not correct me now. She says one can't, when one has seen a man eat an egg sandwich.
    LEOPOLD (away): So there will be no second Leopold Marsh. There will be a week at the seaside, in June. I find I can bear it.
if pencil = kept
    > He reaches behind the atlases. There are two shoeboxes there, and the other is labelled "L. Marsh, No. 2".
    LEOPOLD: A hundred and four pages, and no weather of any kind. Look at the dedication.
    PC (thinking): "To the Pencil, who got me where I was going." Leopold, do you <i>know</i>?
    LEOPOLD (away): The pages come back smelling of diesel. I am old, not dim. But she likes the dark, so I say, "Single, please."
    LEOPOLD: Yesterday she said, "Mind the step." I thought it very finely put.
> On your last page, under THE END, somebody has pencilled four words. "Missed my own stop."
LEOPOLD (idle, front): I have left a gap on the fiction shelves, about so wide. It is attracting comment. Get on with it, [PCName].
