# Magda has told the world that the stone head is a king. The ground has other ideas.
Story of MAGDA

== magda_meeting
@music mystery
@PC left
@MAGDA right
MAGDA (negative): STOP. Left foot. Lift it. You were standing on the Bronze Age.
> Behind the trench, a stone face as big as a bus shelter is looking out of the hill. It is buried to the chin, and seems put out about something.
PC (thinking): Who's that?
MAGDA (idle): The River King. Ruled from here to the sea. I've written two books about him, so he'd better have. Lick this.
PC (negative): It's been in the <i>ground</i>.
MAGDA: Everything has. If it sticks to your tongue, it's bone. If it doesn't, it's stone. If it's chewy, it's my lunch.
PC (slow): It'th thticking.
MAGDA: Goat. It's always goat, up here. Can't think why. Now look at the side of the trench. Stripes, like a trifle. Deeper is older.
MAGDA: That black line's a fire. One bad afternoon, three thousand years ago. And once I've dug it, it's gone. We read the book by burning the pages.
PC (thinking): Then why dig?
MAGDA (away): Nosiness. There's a longer answer, for the people who give me money.
MAGDA (front): You've got small hands and no theories. Where shall I put you?
* By the head, where the treasure ought to be.
    @set square = head
    MAGDA: Glory-hunter. So was I. You'll be in all the photographs, and you'll find nothing for months.
* The rubbish heap, where the things are.
    @set square = heap
    MAGDA: Nobody ever lied to their bin. You'll smell, and you'll be round the back when the newspaper comes.
* At the sieve, going through what the others threw out.
    @set square = sieve
    MAGDA: Forty buckets a day, and nobody will like you. Everything you find is something that somebody missed.
MAGDA: Here's a trowel. Mine's been worn down to the size of a teaspoon.

== magda_thumb
@skill CAR_DIG_Sherds
@location CITY_Dig
@music calm
@PC left
@MAGDA right
> Sun on the finds tent. A heap of brown pot, and a tray of sand to stand them in.
MAGDA: Rims first. Lay one on the chart of circles, and the curve tells you the whole mouth. Don't look for the join, feel for it. It sort of bites.
PC (positive): It bit! It's a bowl. It's a really bad bowl.
MAGDA (thinking): Shocking. Thick as a boot. Where's it from?
if square = head
    PC (idle): Right under his chin. It's the only thing I've found. It was put there the right way up.
if square = heap
    PC (idle): The heap. But it's been mended three times. Everything else in there, they just threw away.
if square = sieve
    PC (idle): The sieve, a bit at a time. Everybody thought it was just lumps.
> There is a dent below the rim. Without thinking, you put your thumb in it. Your thumb is too big.
@music tender
MAGDA (idle, slow): About six years old. You can tell from the ridges. Somebody's first pot, and somebody else fired it anyway, and kept it.
PC (thinking): Was it the River King's?
MAGDA (away): It'll have to be. Lady Carbury comes on Friday with her chequebook, and she doesn't pay for toddlers. "Royal Offering Vessel."
PC (idle): Have you ever found anything royal?
MAGDA (negative): Twenty-four years. Three tons of goat. I've six diggers to feed, and it's your find, so you write the label.
* Write "Royal Offering Vessel?" and keep the dig going.
    @set label = royal
    PC (idle): I'm putting a question mark.
    MAGDA (idle): I started with a question mark. They drop off in the post.
    > Lady Carbury pays for three more summers and a hut. The bowl goes to the capital, where it is lit from below.
* Write "A child's bowl", whatever it costs.
    @set label = child
    PC (idle): Somebody was six. It's the only thing we really know.
    MAGDA (idle): It is. Blast you.
    > Lady Carbury's money goes to a man with a shipwreck. By autumn there is nobody on the hill but the two of you, and the bowl.

== magda_goat
@skill CAR_DIG_Runes
@location CITY_Dig
@music mystery
@PC left
@MAGDA right
> A sheet has been pegged over the slab behind the great left ear, to make it dark under there. In plain daylight the stone is perfectly blank.
MAGDA: Lamp right down at the side. There. Scratches you can't see at noon. Now count: the commonest sign's a little word, and anything in a box is a name.
if CAR_COP_Knots = acquired
    PC: Constable Hollis does that with floors.
    MAGDA: Same job. Her suspects are fresher.
if CAR_COP_Knots = locked
    PC: It's <i>covered</i> in writing. We've been eating our sandwiches off it.
MAGDA (positive): At last! "I, King of the River, Terror of the..." Go on, your eyes are better. What's he the terror of?
PC (thinking, slow): "Ulla. Your goat. Has been in. My beans."
MAGDA (idle): It's a figure of speech.
PC: "Again." Then, "I have made. A big face. To frighten it."
MAGDA (slow): Is there more?
PC (idle): It's in different writing. "It likes the face. It sleeps on it. Ulla."
@music sad
> Somebody sits down, heavily, on the Bronze Age.
MAGDA (negative): He's a scarecrow. I missed my sister's wedding for him. There's a <i>tea towel</i>.
if label = royal
    MAGDA (away): And they're unveiling the Hall of the River King in May. With your label in the middle of it.
if label = child
    MAGDA (away): And I've sold my car to keep him in tarpaulins. I thought, never mind, the writing will show them.
MAGDA (front): Two people alive can read that. I retire soon. It's kept three thousand years, it could keep till I've had my dinner and my clock.
* Send it off tonight, with both your names on it.
    @set slab = sent
    PC (idle): If it comes from you, you're the one who found out. If it waits, you're just the one who was wrong.
    > The newspapers have a lovely time. At the university, there is bleating in the corridors.
* Cover it up until she is ready. It is her life's work.
    @set slab = covered
    PC (idle): It's been a long day. I might have misread it. We could look again some time.
    > You put back the turf together. The lecture goes on being given, but without the slides.

== magda_shoulders
@skill CAR_DIG_Excavation
@location CITY_Dig
@music happy
@PC left
@MAGDA right
> Your own trench, your own string. It has taken all summer, and the head has shoulders.
if label = royal
    > Twenty diggers have signed on for the summer, all paid for by a question mark. You have written to the capital about that.
if label = child
    > Your diggers are whoever the bus brought up the hill. They came to put their thumbs in the bowl, and stayed.
PC: Magda, come and look. It's two lots of chisel marks. One's left-handed, and one isn't. They start on opposite sides.
MAGDA (thinking): He only made it to keep Ulla's goat off his beans. You don't need shoulders for that. That's thirty years' work. What's your theory? You're old enough for one.
PC (thinking): The marks get closer together. By the collar, they're sharing a chisel. And then there's a bowl, made by somebody of six.
@music tender
MAGDA (idle, slow): He married Ulla.
PC (idle): We can't prove it.
MAGDA: No. Put a question mark, and nail it on.
if slab = sent
    MAGDA (away): I get letters now, you know. Never had one about the King. People send me pictures of their neighbours' hedges. They say, "It's just like us."
    MAGDA (front): They've taken my name off the building. I find I'd rather have the letters.
if slab = covered
    MAGDA (away): I've had my dinner, and my clock. I sat there being toasted for a king, and it tasted of trowel. I'd have liked to be toasted for those two.
    MAGDA (front): Give me the spade. I'll lift that turf myself, and you ring the Echo. Tell them to bring a lamp.
PC (thinking): The left arm goes on into the hill. It's reaching for something. We've got nine days.
MAGDA (idle): Your dig. You'd get there, if you hurried. Or there'll be better tools some day, and it can only be done once.
* Follow the arm, while Magda is here to see it.
    > You get as far as the wrist, and lose a little of the Bronze Age in the hurry. The hand is turned sideways, as hands are when they are holding another.
    MAGDA (slow): Oh, you soppy old rock. That'll do me. That'll do me nicely.
* Put the earth back, and leave it for better tools.
    > You lay a sheet over the shoulder, and tuck in a note for whoever comes next. Under it somebody adds, "Mind the goat."
    MAGDA (slow): I'll never know, then. Good. I've tried being sure, and I didn't care for it.
> On the bus home you find something in your pocket. It is about the size of a teaspoon.
