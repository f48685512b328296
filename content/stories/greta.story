# Mr Pell has sent Greta's soup back every day for six years. To get it right, she would have to cook badly.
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
* Go round the market, and ask what she used to buy.
    @set spy = market
    PC (idle): Somebody must have sold her the leeks.
    GRETA (idle): A detective. They will tell you nothing unless you buy, so I hope that you like turnips.
GRETA: And if you stand in my kitchen, you chop. Fingers curled, like a cat on a wall. I count them when you leave.

== greta_burnt
@skill CAR_COOK_Soups
@location CITY_Cafe
@music mystery
@PC left
@GRETA right
> You were thinking about something else, and the first soup of the day has caught on the bottom.
GRETA (negative): Do not stir! If it burns, you pour off the top and you tell nobody. Stir, and it is in every spoonful.
PC (thinking, slow): Greta, wait. Mr Pell's wife, and the soup you can never get right. I think she stirred.
if spy = talk
    PC: He says she read library books at the stove. He says she never once heard the timer in a last chapter.
if spy = sink
    PC: He only ever finished one bowl. The day the delivery came, and you left the pan. He'd wiped it round with bread.
if spy = market
    PC: The ironmonger remembers her. He says she bought a new saucepan every spring, and wire wool by the yard.
> You scrape the bottom of the pan, and stir. It is tasted, and then somebody sits down heavily on the potatoes.
GRETA (negative, slow): Burnt. All this time I am climbing a mountain, and the woman could not cook.
PC (positive): But we've got it! You only have to do that every day!
GRETA (negative): Every day. On purpose. I was seven when my mother let me hold the spoon, and nothing burnt has gone through that door since.
PC (thinking): Then I could show him how. It's not hard. It's mostly not paying attention.
GRETA (idle): And he makes it at home. Tell me, where else does he go, Mr Pell? He shaves, he puts on a tie, he walks up the hill to me.
PC (idle): So either you spoil your soup, or you lose your customer.
GRETA: It is the only thing I have, that I am good. And he is the only one who checks. There is the bell. You found it, you say.
* Ask Greta to burn it for him, every day.
    @set bowl = burnt
    @music tender
    > Mr Pell takes one spoonful. "Oh, Jean," he says, quite crossly, "you've been reading." Then he takes off his raincoat.
    GRETA (away): So. Tomorrow I buy a bad pan. Do not speak to me until I have done it.
* Teach Mr Pell to burn his own.
    @set bowl = taught
    @music calm
    > You lend him an apron and a detective story. At the last chapter he lifts his head and sniffs. "Oh, Jean," he says. "So that's all it was."
    > He shakes hands with you both, and takes the recipe home. The next day, at twelve, the bell does not ring.

== greta_pastry
@skill CAR_COOK_Pastry
@location CITY_Cafe
@music calm
@PC left
@GRETA right
> It is before opening time. You are made to hold a bottle of cold milk until your hands are fit to touch butter.
GRETA: Fold in three. Turn. Six times, and that is seven hundred and twenty-nine layers. The butter steams, and up they all go.
PC (thinking): It keeps shrinking back.
GRETA: Because you have been on at it. Put it in the cold and leave it alone. Half of pastry is going away.
if bowl = taught
    PC (idle): Is that what we're doing with Mr Pell? He hasn't been in since he learned to burn his own soup.
    GRETA (negative, away): I do not think about him. Yesterday I forgot the salt, all day. Sixty people said, "Lovely, Greta." Sixty!
    GRETA (front): He was the only one in this town who <i>tasted</i>.
    PC: His curtains are open. There's smoke from the kitchen, about noon.
    GRETA (thinking): So he makes it himself, and eats it alone. He is content, maybe. It is not a crime.
if bowl = burnt
    PC (idle): Is that why you go out in the yard while Mr Pell's soup is burning?
    GRETA (negative, away): People smelled it. They asked for what he is having. Now it is my best seller. The Echo says "bravely rustic".
    GRETA (front): And he says, "Yes." Every day, "Yes," with his eyes shut. He is not having lunch with me at all.
    PC: He's put on weight, though. He hums.
    GRETA (thinking): Six years I wanted that yes. Who knew that I would miss the conversation?
GRETA (idle): There is one pie over. It could go down the hill to him. With a person, or with a note.
* Ask him to come and work here, as the taster.
    @set pie = job
    PC (idle): He's good at saying no. You could give him an apron.
    GRETA (negative): In my kitchen. With <i>opinions</i>. I will have no peace until I die. Take the big dish.
* Send Greta, to ask about Jean. You will mind the café.
    @set pie = visit
    PC (idle): You go. I'll do the lunches.
    GRETA (negative): I have not been outdoors at noon since I was a girl. What do people wear?
    > You drop a tray, and run out of bread by one. At five the door goes, and there is a photograph, and nobody counts the plates.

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
    GRETA (idle): Then it goes to her husband. He is my Tasting Department now.
    > The Department has a seat by the stove, and an apron over its raincoat. It has made two suppliers cry.
if pie = visit
    GRETA (idle): She had a laugh like a drain, that Jean. I go on Sundays now. We are up to the honeymoon. Table two, he is waiting.
    > He has brought the photograph, and stood it against the pepper.
GRETA (slow): Do not watch him. Watch the spoon.
if bowl = taught
    @music happy
    > "It's nothing like Jean's," says Mr Pell. "I can do Jean's at home. I've had it every day, and do you know, it's horrible."
    > He takes another spoonful. "What else is there? I don't believe I've ever seen the menu."
    GRETA (positive): There are <i>forty-two things</i>! There have always been forty-two things!
if bowl = burnt
    @music tender
    > Mr Pell stops at the first taste of smoke, and opens his eyes. "That's not Jean," he says. "That's somebody who meant it."
    > He looks across the counter. "You've ruined nine pans for me, and I never asked if you minded. I'll have your leek and potato tomorrow, please."
    > He puts on his hat. "I shan't like it," he adds.
    GRETA (away): It is the onions. Somebody, somewhere, is chopping onions.
GRETA (idle, front): Here is the chalk. Nobody writes on that board but me, so do it quickly, while I look for something.
* Put your own name to it.
    > LEEKS [PCName]. It slopes a bit. By two o'clock it has a line through it, for sold out.
* Call it Last Chapter Pie.
    > People ask why all afternoon, and Mr Pell tells every one of them.
GRETA (thinking): It wants salt.
PC (idle): It doesn't.
GRETA (idle): No. It doesn't. Ten fingers? Good. Go home, chef.
