# Odile defends her presidency against a skeleton. What counts in the end is the "toast" and the last "ballot".
Story of ODILE

== odile_office
@location JH_Classroom
@music playful
@PC left
@ODILE right
> It is your first morning at Millbrook. Somebody has already put a leaflet in your pencil case.
ODILE (positive): Odile Marchand, class president. How are you finding the chair?
PC (thinking): We've been here ten minutes. When was the election?
ODILE (idle): Ten to nine. Turnout was disappointing. It was me.
ODILE (idle): But there's a proper one before we leave, and I intend to have a record. Item one, the wobbly table. Item two, soap.
PC: What's item three?
ODILE (idle, away): Item three is toast, and it's not for discussion.
ODILE (thinking, side): I need a staff. I'm told I can be a bit much, and I'd like somebody to stand next to me and be a bit less.
* Be her ears. You'll tell her what people really say.
    @set post = ears
    PC (idle): I'll tell you what they say about you. All of it.
    ODILE (positive): Excellent. What do they say?
    PC (thinking): So far, "Who's that?"
    ODILE (negative): I'd like to sit down for a moment.
* Be her voice. You'll make people like her.
    @set post = voice
    PC (idle): I'll tell everyone you're a laugh when they get to know you.
    ODILE (thinking): Am I?
    PC: We've got till the election.
    ODILE (positive): I'll put it under Any Other Business.
> There is a handshake. By lunchtime the desk has a folded leaflet under one leg, and has stopped wobbling.

== odile_keith
@location JH_Cafeteria
@music playful
@PC left
@ODILE right
> Overnight, posters have gone up all down the corridor. They show the biology skeleton in a bobble hat. VOTE KEITH: HE HAS NOTHING TO HIDE.
@CLASSMATE_BOY middle
CLASSMATE_BOY (positive): I'm only his agent. Keith won't be giving interviews. He's a listener.
ODILE (negative): The election isn't for ages. And he has no <i>policies</i>, Wilf.
CLASSMATE_BOY (idle): He can wait. And he's never told anyone off for running.
@CLASSMATE_BOY hidden
ODILE (thinking): Report, please. How bad is it?
if post = ears
    PC (negative): He's on sixty per cent. They say he's warmer.
if post = voice
    PC (negative): I told Pia you were a laugh. She asked for an example.
ODILE (negative, away): I got them <i>soap</i>.
ODILE (thinking, side): Rule nine. A candidate must be on the register. One word to Ms Lindo and he's back in the cupboard.
ODILE (idle): It's a real rule. I wouldn't even be cheating. I'd just be the girl who had Keith put down.
* Use rule nine. The job is too important for a joke.
    @set rival = wilf
    PC (idle): Somebody has to do the actual work. Hand it in.
    > Keith is wheeled away through a silent corridor. People take off their hats. Wilf stands in his place, as the widow.
    ODILE (negative): Sixty-five per cent. Still, at least now I'm losing to a mammal.
* Challenge Keith to a public debate.
    @set rival = keith
    PC (positive): Debate him. Do it properly. Leave gaps for his answers.
    > It lasts half an hour. When "My opponent has no stomach for this" slips out, by accident, the roof comes off.
    ODILE (thinking): They laughed. Was it at or with? And he's still ahead, and now he's <i>legitimate</i>.
ODILE (idle): Onward. I have to be in at half past seven tomorrow. No reason.

== odile_toast
@location JH_Cafeteria
@music calm
@PC left
@ODILE right
> You come in early for a forgotten bag. The counter is not open yet, but the cafeteria smells of toast.
ODILE (negative): You're not here. This is a meeting of the Stationery Subcommittee.
> Round the table that used to wobble, seven plates of toast have been laid out. There is no stationery. There is a lot of jam.
@QUIET_BOY middle
QUIET_BOY (negative, away): I just like staplers.
@QUIET_BOY hidden
ODILE (idle, away): Some people don't get breakfast. They won't come to a thing for people who don't get breakfast. So it's a subcommittee.
PC (thinking): Every day? Since the first week?
ODILE (idle, side): The bread's out of the president's budget. It's meant for bunting. If I lose, it goes back to being bunting.
PC (idle): Odile, if people knew about this you'd walk it.
ODILE (negative): If people knew about this, they'd count who came out of the door.
ODILE (thinking): I've done the sum both ways. Seven people embarrassed, or seven people hungry. I keep getting different answers. You do it.
* Put it on a poster, with no names. She has to win.
    @set toast = told
    PC (idle): No names, no faces. Just a slice of toast and a tick.
    ODILE (negative, slow): It's a very good poster. I wish it wasn't.
    > The poll goes up twenty points in a day. Next morning there are faces at the cafeteria window, and the subcommittee has four members.
* Keep it quiet, even if it loses her the vote.
    @set toast = kept
    PC (idle): I came in for my bag. I saw some people talking about staplers.
    ODILE (idle): Thank you. That's probably the election.
    ODILE (idle): Toast, buttered to the edges, in triangles. And you're in the minutes as a guest speaker.
ODILE (idle): Meeting closed. Somebody open a window.

== odile_count
@location JH_Classroom
@music tense
@PC left
@ODILE right
> Polling day. You have been made teller, because you were standing nearest the box. You count it a third time, and are watched doing it.
ODILE (negative): Don't tell me. Tell me. No, do a face.
if toast = told
    PC (idle): The poster's brought a lot of people over. But Milo's lot didn't vote at all.
if toast = kept
    PC (idle): You've got more than we thought. Seven of them have jam on.
PC (thinking): It's forty-one each, and there's one left. It hasn't got a cross. It just says "the bossy one".
ODILE (positive): That's me! That's obviously me!
if rival = wilf
    PC (negative): Rule twelve. A cross and nothing else. And you did get rid of Keith on rule nine.
if rival = keith
    PC (negative): Rule twelve. A cross and nothing else. Mind you, we've been letting a skeleton off rule nine.
ODILE (thinking): And a tie goes to the challenger. I wrote that one. I thought it looked gracious.
ODILE (idle, away): It's the teller's decision. I'm going to go and look at the fire notice, and not influence you.
* Count it. Everyone knows who was meant.
    @set ballot = counted
    PC (idle): Forty-two, forty-one.
    @music triumph
    > You read it out. There is some booing, of a friendly kind. The paper goes in your pocket, and is watched all the way.
    ODILE (positive, side): A mandate. A small, rude mandate.
* Spoil it. Her own rules have to hold.
    @set ballot = spoilt
    PC (negative): Forty-one all, and one spoilt. I'm sorry.
    @music sad
    > The rosette is unpinned, carried across the room and fixed on the winner. It takes two tries, because of shaking hands.
    ODILE (negative, slow, side): That was correctly decided. Please don't talk to me until Monday.
> Somebody has to stack the chairs afterwards. It is the same person as always.

== odile_inquiry
@location HS_Lobby
@music calm
@PC left
@ODILE right
> Nominations for the high school council close at noon. Somebody is standing a careful two yards from the box.
ODILE (idle): I'm not standing. I'm holding an inquiry into the last time. You're the only witness.
if ballot = counted
    ODILE (thinking): I had my extra term. I got the clocks put right. And every time I banged the gavel I thought: rule twelve.
if ballot = spoilt
    ODILE (thinking): They spent the whole budget on a hat for Keith. I bought the bread myself, out of my birthday money.
ODILE (idle): That's not the question, though.
if toast = told
    ODILE (negative): Milo never came back. He says hello in the corridor, very politely. I put his breakfast on a poster, and got twenty points for it.
if toast = kept
    ODILE (idle): Milo's six foot now. I think of about four inches of that as my toast.
ODILE (thinking, away): The question is whether I want to help people, or just to be in charge of them. Because I do love the clipboard. I <i>love</i> it.
PC (thinking): Do you want the true answer?
ODILE (negative, side): You're under oath.
* "You love being in charge. Stand anyway."
    @set next = stood
    PC (idle): You love being in charge. And the soap's still real. People got clean hands either way.
    ODILE (thinking): "Vain but useful." I could get that on a badge.
    > The form goes in at one minute to twelve. It wins, and for two years you mostly see your friend through the glass of meeting rooms.
* "Try a year without it, and find out."
    @set next = rested
    PC (idle): Put it down for a year. See what you do when nobody's elected you.
    ODILE (negative): What do people <i>do</i> with this arm?
    > The deadline passes. Pottery is tried, and lying down outside. Within a month the potters have a rota, which is sworn to have just happened.
ODILE (idle): The inquiry thanks the witness. Findings in due course.

== odile_findings
@location CITY_Market
@music calm
@PC left
@ODILE right
> Eighteen years and nine days old, and standing for the town council: the campaign is a clipboard, by the fountain. The sun has curled up the corner of every page on it.
ODILE (idle): I need ten signatures to get on the paper. I've got nine, and I've been saving the top line. But first, the findings.
if toast = kept
    ODILE (idle): One. When it was the election or seven people's toast, you picked the toast. I've used that as a ruler ever since.
    @set found = for
if toast = told
    ODILE (negative): One. We put hungry children on a poster. I did it, but you said it out loud.
    if ballot = spoilt
        ODILE (thinking): Two. You then lost me the election on a point of order. So it was for nothing. But I do know that you can't be got at.
        @set found = open
    if ballot = counted
        ODILE (negative): Two. You then bent a rule, and I looked at a fire notice. We're rather good at winning, you and I. It frightens me.
        @set found = against
ODILE (idle): Which brings me to the present difficulty.
if next = stood
    ODILE (thinking): Two years of meetings, and I know two hundred people who'd second me and one who'd tell me I had ink on my chin.
if next = rested
    ODILE (thinking): I've had two years off, and made thirty bowls. I know I can live without it. So I think that it's safe to start.
ODILE (idle): The sitting councillor is Mr Dunnock. He's eighty, and asleep. I've found out that he's been claiming for a bicycle he hasn't got.
* Use it. It is public money, and it is true.
    PC (idle): It's true, and people have a right to know. Put it in the leaflet.
    if found = for
        ODILE (thinking): I went round on Sunday, actually. It was his late wife's. He couldn't face the form that says she's stopped riding it.
        if ballot = spoilt
            @set result = for
            ODILE (idle): But you'd have gone by the book against me, too. You did. I need one of those, so long as I can overrule it.
        if ballot = counted
            @set result = open
            ODILE (idle, away): You found some give in rule twelve, when it was for me. I did hope that you'd find some for him.
    if found = open
        @set result = open
        ODILE (idle): Correct, as usual. It was his late wife's, as it turns out, but you're correct. It's like being friends with a spirit level.
    if found = against
        @set result = against
        ODILE (negative, slow): And it'll be a very good leaflet. That's what I thought you'd say. That's why I asked.
* Go and see him first, and lose the surprise.
    PC (idle): Knock on his door. Give him the chance to pay it back.
    if found = for
        @set result = for
        ODILE (idle): I went on Sunday. It was his wife's. He couldn't face filling in the form that says she's stopped riding it.
    if found = open
        @set result = for
        ODILE (idle): I went on Sunday. It was his late wife's. We did the form together. I wanted to know if you'd learnt what I had.
    if found = against
        @set result = open
        ODILE (thinking): I did, on Sunday. It was his late wife's. I wish we'd been the sort to knock when we were thirteen.
> The clipboard is turned round, and its curled corner pressed flat with a sleeve.
if result = for
    @music tender
    ODILE (idle, side): Top line. There's a box for "relationship to candidate". It's only small.
    * Write "Staff", and underline it.
        @ending good
        PC (idle): There. In pen.
        ODILE (idle): It's a job for life, you know. There's no pay, and I ring at mealtimes.
    * Write "To be discussed at a later meeting".
        @ending romance
        ODILE (negative): That's not a recognised category. You can't just table a thing like that. In a <i>market</i>.
        ODILE (idle, away): I'll carry it forward. I'll carry it forward for as long as you like.
if result = open
    @ending unfinished
    ODILE (idle, side): Line ten, if you would. I think I'll leave the top one blank for now. Thank you for your support.
if result = against
    @ending bad
    @music sad
    ODILE (negative, side): I'm going to ask Milo to sign instead. He'll say no. I think I need people round me who say no.
    ODILE (negative, right_turned): It isn't a punishment. I just like who I am with you a bit too much.
