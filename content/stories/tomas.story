# Tomas paints the river every evening, and is losing the middle of his sight.
Story of TOMAS

== tomas_meeting
@music calm
@PC left
@TOMAS right, eyes=side
> The painter gives his walls to his pupils. His own work is stacked behind the door, all of one bit of river. He looks hard at the air beside your ear.
TOMAS: Don't move. You have a very good outline. What colour is this cup?
PC (thinking): White.
TOMAS (negative): Out. No, come back, it's raining. White is its <i>name</i>. Make a tiny hole with your fist, and look through. Now what colour?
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
> He makes three marks, without looking at them. It is the duck.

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
> The green by his thumb is not green. The shop has changed its labels. He has painted thirty rivers in deep, blazing violet.
> They are the best things in the room. They look the way the river feels when you are late home.
TOMAS (thinking): You're breathing through your mouth. Is it the willows?
PC (slow): No. The willows are fine.
TOMAS (idle, away): I've made a bargain with myself. Lines can go, faces can go. But the day I can't tell a colour, I wash the brushes.
TOMAS (side): And not yet, eh? I think that's the truest green I ever mixed.
* Tell him that it is violet. He trusts your eyes.
    @set violet = told
    @music sad
    PC (idle): It's the wrong tube, Tomas. They're violet. All of them. And they're wonderful.
    TOMAS (negative, slow): A month. And I stood here admiring it.
    > He washes the brushes very thoroughly, and stands them in the jar. Six o'clock comes, and goes by on the river, unattended.
* Say nothing, and change the tube. He will keep painting.
    @set violet = hidden
    PC (idle): I've never seen a green like it.
    > The bank sends them back. You get to the post first, and the thirty violet rivers go up into the rafters.
    > You take to coming early, to check his palette. He says that you are getting very keen.

== tomas_sitting
@skill CAR_PAINT_Portraits
@location CITY_Studio
@music tender
@PC left
@TOMAS right, eyes=side
> Tomas is sitting for you. He does it as though waiting for a dentist.
TOMAS: The eyes go halfway down. Nobody believes it, they put them up in the attic. And leave the eyelashes. You know a friend across a field, don't you? Paint that.
if violet = told
    PC: You've got no paint on you. It doesn't look like you without.
    TOMAS (away): I have taken up the radio. It's very restful. I've heard a great deal about sheep.
    PC (negative): I wish I hadn't said.
    TOMAS (side): So do I. But when you tell me the sky is yellow, I know there's a yellow sky. I have one window left, and it doesn't lie.
if violet = hidden
    TOMAS (thinking): The bank never wrote about my calendar. I suppose I have become dull. Last week's rivers, are they dull?
    PC (away): They're very accurate.
    TOMAS (idle): You used to say more. You've grown so tactful. It's like being looked after by a hotel.
TOMAS (idle): I haven't seen my face for three years. I shave from memory. What has it been doing?
PC (thinking): The eyebrows have got out. And there's a new line, here, from listening.
TOMAS: I'd have liked to see that. Well, do it small and fine, and send it to the Academy. They give a place each year, for a head.
PC (slow): What if it was huge? Just five or six shapes. Could you get it round the edges?
TOMAS (negative): Perhaps. And the Academy would take it for a road sign. You have paint for one picture. Don't be sentimental.
* Paint it small and fine, as he has taught you to.
    @set portrait = small
    > It takes five weeks, and has the listening line in it. He holds it a long while, by the edges, and asks if it is the right way up.
* Paint it on the river door, eight feet high.
    @set portrait = door
    > You row him out to midstream and point him slightly to the left. For a while there is only the drip of the oars.
    TOMAS (idle, slow): Good heavens. It's my father.

== tomas_exhibition
@skill CAR_PAINT_Exhibition
@location CITY_Studio
@music happy
@PC left
@TOMAS right, eyes=side
> Twelve canvases, half the town and a plate of cheese. Tomas has taken your arm, and put on a clean smock.
if portrait = small
    TOMAS: That's the Academy woman, in front of my head. I can hear her necklace. She has been there nine minutes, so you'd better buy a suitcase.
if portrait = door
    TOMAS: Nobody from the Academy. But the gravel barges all hoot at me now, and I hoot back. Take me round.
PC (idle): This is the last one. It's the cup.
if telling = plain
    PC: Blue on the left. Green underneath. Pink, a yellow from the skylight, and some brown at the edge, which is you.
if telling = like
    PC: It's like the last person awake in a house. And there's a warm bit at the edge, like someone about to interrupt. That's you.
@music tender
TOMAS (slow): Yes. There it is. Everything gets on everything else.
if violet = told
    PC (thinking): I've hung one of yours by the door. A violet one. It's got a red dot on it, and two people are quarrelling.
    TOMAS (negative): It's a <i>mistake</i>.
    PC (idle): A man said it was just how the river looked the night his daughter was born. You know I wouldn't say so if he hadn't.
    TOMAS (thinking): No. You wouldn't, you brute. What time is it?
    PC: Five to six.
    TOMAS (positive): Then take the labels off everything, and shuffle them. And don't tell me what I've got until I've finished!
if violet = hidden
    > Somebody's little brother has been up the ladder. "Why are all the purple ones in the roof?" he asks, in a carrying voice.
    TOMAS (thinking, slow): Purple. Thirty of them, would it be? And you coming early ever since.
    PC (negative): You'd have washed the brushes.
    TOMAS (idle): I would. I've had four hundred evenings that I'd have thrown away, and I did not know what I was making on any of them.
    TOMAS (away): I am extremely angry. I expect it will last till Thursday. Get them down, and tell me the truth, inch by inch. Are they good?
    PC (idle): They're better than mine.
    TOMAS (positive): Ha! <i>There</i> you are. I've missed you.
> At six o'clock the guests find that both the artists have gone, and that the river door is open.
