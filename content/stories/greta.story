# Mr Pell has sent Greta's soup back every day for six years. Getting it right may be the worst thing she could do.
Story of GRETA

== greta_meeting
@music playful
@PC left
@GRETA right
> An old man in a buttoned raincoat lays down his spoon. "No," he says, and puts on his hat, and goes.
GRETA (negative): You. By the door. Have you a tongue? Bring it here. Taste this.
PC (thinking): It's leek and potato. It's lovely.
GRETA: It is <i>perfect</i>. Six years Mr Pell comes. Twelve o'clock, one bowl, "No." Not like his wife made.
PC (idle): Couldn't you ask her?
GRETA (idle): She is in the churchyard, and she wrote nothing down. I have tried nutmeg. I have tried a different cow.
GRETA: Hold your nose. Eat this. What is it?
PC (thinking): Apple?
GRETA: Let go.
PC (negative): <i>Onion!</i>
GRETA (positive): Ha! The tongue knows five things. All the rest is nose. And the nose is next door to the memory, and they gossip.
GRETA (thinking): So I am cooking against a whole marriage. I need a spy. Nobody looks at a young person with a cloth.
* Clear his table, and get him talking.
    @set spy = talk
    PC (idle): I'll ask him about her. Not about the soup.
    GRETA (idle): Not about the soup. What a strange idea. He will keep you an hour, and you will miss the cake coming out.
* Stay at the sink, and study what comes back.
    @set spy = sink
    PC (idle): People say all sorts. I want to see the bowl.
    GRETA (idle): Good. Plates do not have manners. You will be wet to the elbow, but you will know things.
GRETA: And if you stand in my kitchen, you chop. Fingers curled, like a cat on a wall. I count them when you leave.

== greta_secret
@skill CAR_COOK_Soups
@location CITY_Cafe
@music mystery
@PC left
@GRETA right
> Ten to twelve. You were thinking about something else, and your first soup of the day has caught on the bottom.
GRETA (negative): Do not stir! If it burns, you pour off the top and you tell nobody. Stir, and it is in every spoonful.
PC (thinking, slow): Greta, wait. Mr Pell's wife, and the soup you can never get right. I think she stirred.
if spy = talk
    PC: He says she read library books at the stove. He says she never once heard the timer in a last chapter.
if spy = sink
    PC: He only ever finished one bowl. The day the delivery came, and you left the pan. He'd wiped it round with bread.
> You scrape the bottom of the pan, and stir. Greta tastes it. She sits down on the potatoes.
GRETA (negative, slow): Burnt. All this time I am climbing a mountain, and the woman could not cook.
PC (positive): But we've got it! He'll be so happy!
GRETA (thinking): Yes. Tell me, where else does he go, Mr Pell?
PC (thinking): I've never seen him anywhere else.
GRETA (idle): No. He shaves, he puts on a tie, he walks up the hill to tell me I am wrong. It is his work. And if I am right?
PC (negative): But he misses it. It's the only thing he's ever asked for.
GRETA: Also true. There is the bell. Two pans, and it is your soup. I only carry.
* Give him the burnt one. It is what he came for.
    @set bowl = burnt
    @music tender
    > Mr Pell takes one spoonful. "Oh, Jean," he says, quite crossly, "you've been reading." Then he takes off his raincoat.
    > He stays until three, and shakes your hand. The next day, at twelve, the bell does not ring.
* Give him Greta's. He needs a reason to come tomorrow.
    @set bowl = good
    @music calm
    > Mr Pell lifts his head and sniffs towards the kitchen. Then he tastes what is in front of him. "No," he says. "Tomorrow, then."
    GRETA (away): Scrub that pan. And open a window.

== greta_pastry
@skill CAR_COOK_Pastry
@location CITY_Cafe
@music calm
@PC left
@GRETA right
> Five in the morning. Greta makes you hold a bottle of cold milk until your hands are fit to touch butter.
GRETA: Fold in three. Turn. Six times, and that is seven hundred and twenty-nine layers. The butter steams, and up they all go.
PC (thinking): It keeps shrinking back.
GRETA: Because you have been on at it. Put it in the cold and leave it alone. Half of pastry is going away.
if bowl = burnt
    PC (idle): Is that what we're doing with Mr Pell? He hasn't been in since he got his burnt soup.
    GRETA (negative, away): I do not think about him. Yesterday I forgot the salt, all day. Sixty people said, "Lovely, Greta." Sixty!
    GRETA (front): He was the only one in this town who <i>tasted</i>.
    PC: His curtains are open. There's smoke from the kitchen, about noon.
    GRETA (thinking): So he makes it himself, and eats it alone. He is content, maybe. It is not a crime.
if bowl = good
    PC (idle): Is that why you aren't speaking to me at twelve o'clock?
    GRETA (negative, away): Every day I carry that man the wrong soup, and I know it is wrong. Before, I was only failing. Now I am a liar.
    GRETA (front): Yesterday he said, "Perhaps I have forgotten how it went." So polite. I went and stood in the fridge.
    PC: He's put on weight, though. And he does the crossword with the postman.
    GRETA (thinking): Yes. It works. That is what is so disgusting.
GRETA (idle): There is one pie over. It could go down the hill to him. With a person, or with a note.
* Ask him to come and work here, as the taster.
    @set pie = job
    PC (idle): He's good at saying no. You could give him an apron.
    GRETA (negative): In my kitchen. With <i>opinions</i>. I will have no peace until I die. Take the big dish.
* Send Greta, to ask about Jean. You will mind the café.
    @set pie = visit
    PC (idle): You go. I'll do the lunches.
    GRETA (negative): I have not been outdoors at noon since I was a girl. What do people wear?
    > You drop a tray, and run out of bread by one. She comes back at five with a photograph, and does not count the plates.

== greta_blackboard
@skill CAR_COOK_Signature
@location CITY_Cafe
@music tense
@PC left
@GRETA right
> Your dish, at the thirty-first attempt: leeks charred black on purpose, peeled to the sweet middle, under a lid of pastry.
GRETA (thinking): So. You burn it, but you know when to stop. Bitter at the edge makes the sweet stand up. Who taught you this?
PC: Jean Pell, mostly.
if pie = job
    GRETA (idle): Then it goes to the Department.
    > The Department has a stool by the stove, and an apron over its raincoat. It has made two suppliers cry.
if pie = visit
    GRETA (idle): She had a laugh like a drain, that Jean. I go on Sundays now. We are up to the honeymoon. Table two, he is waiting.
    > He has brought the photograph, and stood it against the pepper.
GRETA (slow): Do not watch him. Watch the spoon.
if bowl = burnt
    @music happy
    > "It's nothing like Jean's," says Mr Pell. "I can do Jean's at home. I've had it every day, and do you know, it's horrible."
    > He takes another spoonful. "What else is there? I don't believe I've ever seen the menu."
    GRETA (positive): There are <i>forty-two things</i>! There have always been forty-two things!
if bowl = good
    @music tender
    > Mr Pell stops at the first taste of smoke. "You found it," he says. "That day with the window open. I did wonder."
    PC (negative): I'm sorry. We thought you'd stop coming.
    > "I would have," he says. "It was my soup, though, and you might have asked." He finishes the dish. "No," he adds. "Tomorrow, then."
    GRETA (away): It is the onions. Somebody, somewhere, is chopping onions.
GRETA (idle, front): Here is the chalk. Nobody writes on that board but me, so do it quickly, while I look for something.
* Put your own name to it.
    > LEEKS [PCName]. It slopes a bit. By two o'clock it has a line through it, for sold out.
* Call it Last Chapter Pie.
    > People ask why all afternoon, and Mr Pell tells every one of them.
GRETA (thinking): It wants salt.
PC (idle): It doesn't.
GRETA (idle): No. It doesn't. Ten fingers? Good. Go home, chef.
