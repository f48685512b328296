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
HOLLIS (idle): I could use an assistant. Stores have sent a whistle, a torch and a chart. Pick one, and the lollipop man gets the rest.
* The whistle. People will come when you need them.
    @set kit = whistle
    HOLLIS: Three blasts and I'll come running. From the bath, if need be. So think about that before you show your friends.
* The torch. You will see things for yourself.
    @set kit = torch
    HOLLIS: Hold it low and shine it sideways. Everything that's happened to a floor stands up and casts a shadow.
* The chart. You will know where the river is going.
    @set kit = chart
    HOLLIS: Every eddy from the mill to the weir. It's no use in a hurry, so you'll have to get it by heart. There go your evenings.
HOLLIS: I'm writing you down in my notebook. Under Equipment.

== hollis_wednesday
@skill CAR_COP_Patrol
@location CITY_Pier
@music mystery
@PC left
@HOLLIS right
> Wednesday evening, when Swan Number Four goes missing. The beat is walked at the speed of somebody carrying soup.
HOLLIS: You don't look for what's wrong. You learn what's usual, until wrong sticks out. What's unusual?
PC (thinking): The ducks are all awake. And that swan's got knees.
HOLLIS (idle): I'll go round by the steps. Keep it talking.
@HOLLIS hidden
@QUIET_GIRL right, pose=negative
QUIET_GIRL: I always put fifty pence in the box.
PC (idle): Effie? Where do you <i>go</i>?
QUIET_GIRL (idle, away): Over there. The window with the blue curtain. It's Dad's flat, only I'm not his until alternate Saturdays.
QUIET_GIRL: I don't go in. He does his washing-up at eight. I just like to see he's having proper dinners.
PC (thinking): Couldn't you ask to see him more?
QUIET_GIRL (negative): I did. They shouted about the calendar, and now it's with the solicitors. There's going to be a meeting next year.
@HOLLIS middle
HOLLIS: No light, no lifejacket, two hundred yards above a weir. I'll be seeing your mum, and you're not going alone again.
HOLLIS (thinking): I could go with her. Only that's an hour every Wednesday with nobody on the beat, and there's one of me to four miles of bank.
PC (thinking): Nothing ever happens on the beat.
HOLLIS (idle): That's what it's for. Come on, you're learning the job. One person you can see, or everybody you can't?
* Chain up the swan. The beat is for the whole town.
    @set swan = chained
    PC (idle): Somebody could fall in anywhere. I'm sorry, Effie.
    QUIET_GIRL (away): It's all right. I expect he's eating.
    > The padlock takes a long time. That winter two anglers and a bishop are pulled out of the river, all on Wednesdays.
* Take her across. The town can spare an hour.
    @set swan = crewed
    PC (idle): She's the one who's actually here.
    HOLLIS (negative, slow): Seventeen years, and I've never once been off my beat. Budge up. And put this on.
    > Into the swan, knees up round ears. Behind you both, four miles of river go dark.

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
if swan = chained
    HOLLIS (idle): Effie's stopped asking when the swan's coming off its chain. And four barrels are missing from behind the café, with some string.
    PC (negative): She's building a raft, to go and see her dad. And I'm the one who made her need it.
if swan = crewed
    HOLLIS (idle): Empty mooring. Pale patch on my sleeve. A gravel barge came adrift one Wednesday, while I was taking Effie to see her dad.
    PC (negative): It sank your launch. And they've had your stripe. That was my idea.
HOLLIS: I asked, and I agreed. Now, you've a look of somebody about to interfere.
* Open the sergeant's cards, and read them out to her.
    @set amory = read
    PC (thinking): They all say the same. "Still not sorry. Come to tea."
    HOLLIS (negative, away): That's tampering with the post. I'm going to go and look at the river for a bit.
* Leave them shut. Ask her to teach you the minute.
    @set amory = shut
    PC (idle): Show me how to float. In the river, I mean. You'd have to get in.
    > It has been a long time since anyone went in. It takes three Sundays to get past the knees. Then there you both lie, on a rope, looking at the sky.

== hollis_flood
@skill CAR_COP_Rescue
@location CITY_Pier
@music tense
@PC left
@HOLLIS right
> After nine wet days the sky has come out as if nothing had happened. Round the bend upriver, the water is the colour of gravy, and is carrying a shed.
if swan = chained
    > Behind the shed come four barrels, no longer tied together. The raft did not get far, and somebody is holding on to a quarter of it.
    HOLLIS (fast): I'll take the launch below her, in case you miss. You're the rope.
if swan = crewed
    > A dad has slipped off the far steps, rescuing his bins. It is seen from the pier, because it is eight in the morning and somebody is looking.
    HOLLIS (fast): No launch. It's the swan or nothing, and Effie's staying on the pier. I'll get below him. You're the rope.
PC (negative): I could get there if I swam! I know I could!
HOLLIS (slow): I know you could. I know just how it feels. Socks, [PCName].
@HOLLIS hidden
PC (thinking): Shout, reach, throw. But throw where? It's all just brown.
if kit = whistle
    > You blow until your ears ring. Far out, a face turns towards the noise.
if kit = torch
    > You hold the torch low, and shine it sideways. One of the ripples has a shadow, and a face.
if kit = chart
    > You shut your eyes and see the chart. Everything off that bank comes round by the third post. You look there, and there is a face.
PC (idle, slow): Lie back. Ears in the water. You don't have to do anything else. I'm going to throw this past you.
> The rope goes out over the river, with Hollis's medal shining on the end. It falls just beyond. A hand comes up, and takes hold.
@music triumph
@QUIET_GIRL middle
@HOLLIS right
HOLLIS: At twenty-oh-nine, one person landed. Wet, but otherwise in order.
if swan = chained
    QUIET_GIRL: Mum and Dad are both here. They've got the same blanket round me. They've not said one word about the calendar.
    QUIET_GIRL (away): I'm still cross about the padlock. But it was a good throw.
if swan = crewed
    QUIET_GIRL (positive): I tied your end to the pier! With a bowline! Dad says he knew I'd be looking.
    QUIET_GIRL (idle): He says he only washes up at eight because there's a swan goes by. He's been making the plates last.
HOLLIS (thinking): The medal's come off, and gone to the bottom. Somebody had tied it on with a granny knot. I shan't be making enquiries.
if amory = read
    HOLLIS (idle): I'll tell Sergeant Amory on Sunday. I go for tea. He does a shocking scone, left-handed.
if amory = shut
    HOLLIS (idle): I went in to the waist, at the steps, and never noticed. I might open my post tonight.
PC: What are you putting in the report?
HOLLIS: "Socks dry throughout." There's no medal for it. It's the best thing I've ever had to write down.
