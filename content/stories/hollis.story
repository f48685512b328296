# Somebody keeps borrowing a swan pedalo by night. Hollis goes by the book, because of the one time she did not.
Story of HOLLIS

== hollis_meeting
@music playful
@PC left
@HOLLIS right
> Something whistles past your ear and drops neatly over a bollard. It is a rope.
HOLLIS: At sixteen-oh-five I observed a young person proceeding near the edge. Afternoon. I'm in the river, drowning. What do you do?
PC (positive): Jump in and save you!
HOLLIS (negative): And now there's two of us. Try again.
PC (thinking): Get a grown-up?
HOLLIS (idle): I <i>am</i> the grown-up. Look how that's going. Shout, reach, throw, row. In that order, and your socks stay dry throughout.
HOLLIS: And throw it past me, not at me. A rope that's too long is a rope. A rope that's too short is a wave goodbye.
PC (idle): What's that tied on the end?
HOLLIS (away): Medal for gallantry. It's just the right weight.
PC (thinking): What did you get it for?
HOLLIS (front): Moving on. Swan Number Four. Every Wednesday I tie her up with a bowline. Every Thursday she's tied up with a granny knot.
PC (negative): Somebody's stealing her?
HOLLIS (thinking): And bringing her back. And wiping the seat. It's the most considerate crime wave we've ever had.
HOLLIS (idle): I could use an assistant. Stores have sent one whistle and one torch, and the lollipop man gets whichever you don't.
* The whistle. People will come when you need them.
    @set kit = whistle
    HOLLIS: Three blasts and I'll come running. From the bath, if need be. So think about that before you show your friends.
* The torch. You will see things for yourself.
    @set kit = torch
    HOLLIS: Hold it low and shine it sideways. Everything that's happened to a floor stands up and casts a shadow.
> She writes you down in her notebook, under Equipment.

== hollis_wednesday
@skill CAR_COP_Patrol
@location CITY_Pier
@music mystery
@PC left
@HOLLIS right
> Wednesday, the night that Swan Number Four goes missing. Hollis walks the beat at the speed of somebody carrying soup.
HOLLIS: You don't look for what's wrong. You learn what's usual, until wrong sticks out. What's unusual?
PC (thinking): The ducks are all awake. And that swan's got knees.
HOLLIS (idle): I'll go round by the steps. Keep it talking.
@HOLLIS hidden
@QUIET_BOY right, pose=negative
QUIET_BOY: I always put fifty pence in the box.
PC (idle): Milo? Where do you <i>go</i>?
QUIET_BOY (idle, away): Over there. The window with the blue curtain. It's Dad's flat, only I'm not his until alternate Saturdays.
QUIET_BOY: I don't go in. He does his washing-up at eight. I just like to see he's having proper dinners.
PC (thinking): Couldn't you ask to see him more?
QUIET_BOY (negative): They've only just stopped shouting about the calendar. If there's a report, it'll all start again.
@HOLLIS middle
HOLLIS: No light, no lifejacket, two hundred yards above a weir. That's a form, that is, with a copy to each parent.
HOLLIS (thinking): Only I was on the steps, and my assistant's the witness. What did you observe, [PCName]?
* Report it. His parents ought to know what he is doing.
    @set milo = reported
    PC (idle): He takes it every week, in the dark. I'm sorry, Milo.
    QUIET_BOY (away): I thought you were just asking.
    > Hollis chains up Number Four. She takes a long time over the form, and puts in the part about the dinners.
* Say it was a lesson, and make it true from now on.
    @set milo = covered
    PC (idle): I observed a boating class. It's on Wednesdays. He forgot his lifejacket, and his instructor.
    HOLLIS (negative, slow): Seventeen years, and there's not one untrue word in this notebook.
    > She licks her pencil. Then she gets into the swan, with her knees up round her ears.

== hollis_medal
@skill CAR_COP_Clues
@location CITY_Pier
@music calm
@PC left
@HOLLIS right
HOLLIS: Test. Everything you need is in this hut. Tell me what you see first, and what you reckon second, and don't mix them up.
PC (thinking): A cutting. "Brave Constable Leaps To Save Dog." In the photo you're in a blanket. The dog's dry.
HOLLIS (away): Go on.
PC: There's a man at the back, wet through, holding his shoulder. And a stack of cards from a Sergeant Amory, addressed in wobbly writing.
HOLLIS (front, slow): And what do you reckon?
PC (idle): The dog got out by itself. He went in after you. And he's had to learn to write with his other hand.
@music sad
HOLLIS: Full marks. The cold knocks the breath out of you, and I thrashed. You're meant to lie back and float till it passes. One minute.
HOLLIS (away): He never threw a line again. They gave <i>me</i> the medal. It made a better picture.
PC (thinking): And you haven't opened any of the cards.
HOLLIS (negative): That's enough clues. Here's some for you, while we're at it.
if milo = reported
    HOLLIS (idle): Milo's parents have gone to solicitors. And four plastic barrels are missing from behind the café, with some string.
    PC (negative): He's building a raft. And he won't tell me, because I'm the one who told.
if milo = covered
    HOLLIS (idle): Empty mooring. Pale patch on my sleeve. The Inspector asked to see the register for my boating class.
    PC (negative): They've taken your launch. And your stripe. That was my idea.
HOLLIS: It was my pencil. Now, you've a look of somebody about to interfere.
* Open the cards, and read them out to her.
    @set amory = read
    PC (thinking): They all say the same. "Still not sorry. Come to tea."
    HOLLIS (negative, away): That's tampering with the post. I'm going to go and look at the river for a bit.
* Leave them shut. Ask her to teach you the minute.
    @set amory = shut
    PC (idle): Show me how to float. In the river, I mean. You'd have to get in.
    > She has not been in since. It takes three Sundays to get past the knees. Then there you both lie, on a rope, looking at the sky.

== hollis_flood
@skill CAR_COP_Rescue
@location CITY_Pier
@music tense
@PC left
@HOLLIS right
> Nine days of rain. The river is the colour of gravy, and is carrying a shed.
if milo = reported
    > Behind the shed come four barrels, no longer tied together. Milo is holding on to one of them.
    HOLLIS (fast): I'll take the launch below him, in case you miss. You're the rope.
if milo = covered
    > Milo's dad has slipped off the far steps, rescuing his bins. It is Milo who sees, because it is eight o'clock and he is looking.
    HOLLIS (fast): No launch. It's the swan or nothing, and my pupil's staying on the pier. I'll get below him. You're the rope.
PC (negative): He's going under! I could reach him if I swam!
HOLLIS (slow): I know you could. I know just how it feels. Socks, [PCName].
@HOLLIS hidden
PC (thinking): Shout, reach, throw. I can't see him. Where's he gone?
if kit = whistle
    > You blow until your ears ring. Out in the brown, a face turns towards the noise.
if kit = torch
    > You hold the torch low, and shine it sideways. One of the ripples has a shadow, and a face.
PC (idle, slow): Lie back. Ears in the water. You don't have to do anything else. I'm going to throw this past you.
> The medal goes out over the river, turning and shining. The line falls across his chest. He lies back, and takes hold.
@music triumph
@QUIET_BOY middle
@HOLLIS right
HOLLIS: At twenty-oh-nine, one male landed. Wet, but otherwise in order.
if milo = reported
    QUIET_BOY: Mum and Dad are both here. They've got the same blanket round me. They've not said one word about the calendar.
    QUIET_BOY (away): I'm still not speaking to you. But it was a good throw.
if milo = covered
    QUIET_BOY (positive): I tied your end to the pier! With a bowline! Dad asked how I came to be looking, and I told him. All of it.
    QUIET_BOY (idle): He says he only washes up at eight because there's a swan goes by. He's been making the plates last.
HOLLIS (thinking): The medal's come off, and gone to the bottom. Somebody had tied it on with a granny knot. I shan't be making enquiries.
if amory = read
    HOLLIS (idle): I'll tell Amory on Sunday. I go for tea. He does a shocking scone, left-handed.
if amory = shut
    HOLLIS (idle): I went in to the waist, landing him, and never noticed. I might open my post tonight.
PC: What are you putting in the report?
HOLLIS: "Socks dry throughout." There's no medal for it. I shall be underlining it, with a ruler.
