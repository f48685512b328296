# Tomas paints the river every evening, and is losing the middle of his sight. He would like to borrow a pair of hands.
Story of TOMAS

== tomas_meeting
@music calm
@PC left
@TOMAS right, eyes=side
> The studio's walls belong to the pupils. The painter's own work is stacked against the back wall, all of one bit of river. Somebody is looking hard at the air beside your ear.
TOMAS: Don't move. You have a very good outline. What colour is this cup?
PC (thinking): White.
TOMAS (negative): Out. No, come back, you'll only get lost. White is its <i>name</i>. Make a tiny hole with your fist, and look through. Now what colour?
PC (slow): It's blue down that side. And there's a bit of green underneath, from the water. And pink.
TOMAS (idle): The pink is you. Everything gets on everything else. That is all I know, and it took me until I was fifty. Two more, and you may have a brush.
PC (thinking): Why are you looking next to me?
TOMAS: Because then I can see you. There's a thumbprint in the middle of my eyes. It was a lentil, at first. Now it's about a plum.
PC (negative): Will it get better?
TOMAS: It will get to be a cabbage. But I keep the edges, they say. It's how one looks at faint stars, so I am treating you all as faint stars.
TOMAS (thinking): It's six o'clock, and I do the river at six. There's something in the middle of it, making a noise. Be useful.
* Tell him exactly what it is.
    @set telling = plain
    PC (idle): A brown duck, on a crate, going left. About as big as your thumbnail.
    TOMAS (idle): No poetry at all. I could build on you, like rock.
* Tell him what it is like.
    @set telling = like
    PC (idle): It's like a mayor, being driven past some people she doesn't care for.
    TOMAS (idle): I have no idea what it is, and I can see it perfectly.
* Say nothing, and draw it on his palm with your finger.
    @set telling = touch
    > A round, a smaller round, and a beak, drawn on a palm. The hand shuts on it.
    TOMAS (idle): That tickled, and the neck is too long. Nobody has ever thought of that.
> Three marks go down, without a look at them. It is the river's duck.

== tomas_violet
@skill CAR_PAINT_Mixing
@location CITY_Studio
@music calm
@PC left
@TOMAS right, eyes=side
TOMAS: You want that orange to shout, so you add more orange. Wrong. Put a miserable little blue beside it. There! Colours only know who they are in company.
PC (thinking): And for the shadow, black?
TOMAS (negative): Black is for umbrellas. Blue and brown, and let them argue.
TOMAS (idle): I lay out my palette in the same order every day, so I needn't see it. Green by the thumb. Look, a month of rivers, for the bank's calendar.
TOMAS: It pays for the winter. They like it just as it is out there, only with no shopping trolley. Well?
@music mystery
> The green by the thumb is not green. The shop has changed its labels. There are thirty rivers in deep, blazing violet.
> They are the best things in the room. They look the way the river feels when you are late home.
TOMAS (thinking): You're breathing through your mouth. Is it the willows?
PC (slow): It's the wrong tube, Tomas. They're violet. All of them.
@music sad
TOMAS (negative, slow): A month. And I stood here admiring it.
TOMAS (idle, away): I made a bargain with myself. Lines can go, faces can go. But the day I can't tell a colour, I wash the brushes.
PC (negative): But they're wonderful!
TOMAS (side): They are an accident. Unless... I still know where everything goes. I only need somebody to put it there. Six o'clock, every evening.
PC (thinking): That's when I do mine. It's the only good light.
TOMAS: I know. They would be my pictures, and you would be a sort of long brush. It is a monstrous thing to ask. I am asking.
* Be his hands. Your own pictures can wait.
    @set hands = lent
    PC (idle): Tell me where to start.
    TOMAS (idle): Top left. Less. Less than that. Oh, you are going to be <i>good</i> at being me.
    > The bank gets its calendar. Your own canvas stays by the wall, with half a sky on it.
* Say no. You have only just begun to see for yourself.
    @set hands = kept
    PC (idle): I can't. I've got a river of my own, and it's not the same as yours.
    TOMAS (away): No. That is what I have been teaching you. How stupid of me to do it so well.
    > The brushes are washed very thoroughly, and stood to dry. At six there is one easel waiting to go.

== tomas_sitting
@skill CAR_PAINT_Portraits
@location CITY_Studio
@music tender
@PC left
@TOMAS right, eyes=side
> Your sitter sits as though waiting for a dentist.
TOMAS: The eyes go halfway down. Nobody believes it, they put them up in the attic. And leave the eyelashes. You know a friend across a field, don't you? Paint that.
if hands = kept
    PC: You've had no paint on you since you washed the brushes. It doesn't look like you without.
    TOMAS (away): I have taken up the radio. It's very restful. I've heard a great deal about sheep.
    PC (negative): I could have painted them for you. You did ask.
    TOMAS (side): And some evenings I hate you for it. Then I hear you scrubbing away at something I would never have thought of.
if hands = lent
    TOMAS (thinking): You've stopped. Why have you stopped?
    PC (away): I was waiting for you to say where. I've done two hundred of your rivers, and I can't remember how I start.
    TOMAS (idle): Ah. I have been very happy, you know, and I took care not to wonder who was paying. This one is yours. I shan't say a word.
TOMAS (idle): I haven't seen my face for three years. I shave from memory. What has it been doing?
PC (thinking): The eyebrows have got out. And there's a new line, here, from listening.
TOMAS: I'd have liked to see that. Well, do it small and fine, and send it to the Academy. They give a place each year, for a head.
PC (slow): What if it was huge? Just five or six shapes. Could you get it round the edges?
TOMAS (negative): Perhaps. And the Academy would take it for a road sign. You have paint for one picture. Don't be sentimental.
* Paint it small and fine, as he has taught you to.
    @set portrait = small
    > It takes five weeks, and has the listening line in it.
    TOMAS (idle, side): I'll just hold it a while, by the edges. Is it the right way up?
* Paint it on the river door, eight feet high.
    @set portrait = door
    > You row out to midstream, and turn slightly to the left. For a while there is only the drip of the oars.
    TOMAS (idle, slow): Good heavens. It's my father.

== tomas_exhibition
@skill CAR_PAINT_Exhibition
@location CITY_Studio
@music happy
@PC left
@TOMAS right, eyes=side
> Twelve canvases and a plate of cheese, and the town has been coming in all afternoon. Your arm has been taken, by someone in a clean smock.
if portrait = small
    TOMAS: That's the Academy woman, in front of my head. I can hear her necklace. She has been there nine minutes, so you'd better buy a suitcase.
if portrait = door
    TOMAS: Nobody from the Academy. But the gravel barges all hoot at me now, and I hoot back. Take me round.
PC (idle): This is the last one. It's the white cup, from the day I came.
if telling = plain
    PC: Blue on the left. Green underneath. Pink, a yellow from the skylight, and some brown at the edge, which is you.
if telling = like
    PC: It's like the last person awake in a house. And there's a warm bit at the edge, like someone about to interrupt. That's you.
if telling = touch
    > You draw it on a palm: the rim, the handle, and a smudge at the edge, with curls.
@music tender
TOMAS (slow): Yes. There it is. Everything gets on everything else.
if hands = kept
    PC (thinking): I've hung one of yours by the door. One of the violet rivers. It's sold, and two people are quarrelling over it.
    TOMAS (negative): It's a <i>mistake</i>.
    PC (idle): A man said it was just how the river looked the night his daughter was born. You know I wouldn't say so if he hadn't.
    TOMAS (thinking): No. You wouldn't, you brute. What time is it?
    PC: Five to six.
    TOMAS (positive): Then take the labels off everything, and shuffle them. And don't tell me what I've got until I've finished!
if hands = lent
    PC (negative): It's the only one in here that's really mine. People keep saying the rivers are the best Tomases they've seen.
    TOMAS (thinking, slow): A whole wall of me, and one cup of you. All those evenings as my brush. And which have they bought?
    PC (idle): The cup.
    TOMAS (positive): Ha! Good! I am wounded to the heart. You're dismissed, do you hear? I shall go back to getting it wrong by myself.
    PC (thinking): What about your bargain?
    TOMAS (idle): I made it with a man who could see. He had no idea what he was talking about. Where did we put that violet?
> At six o'clock the guests find that both the artists have gone, and that the way down to the river is open.
