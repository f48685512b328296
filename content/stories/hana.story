# Hana interprets for her father. The island and its words are invented; the last scene asks who was listening.
Story of HANA

== hana_notebook
@location JH_Classroom
@music calm
@PC left
@HANA right
> A voice is coming from the stationery cupboard. It is twelve years old, and it is saying into a telephone, "No, that was an <i>estimated</i> reading."
HANA (idle): Sorry. The gas. I do the English for our house. I'm Hana. Is this chair anybody's?
PC (idle): Wilf's just got off it.
HANA (idle): Oh, it's still <i>ovrin</i>. You don't have that? The warm that someone leaves in a seat. At home it's rather a compliment.
PC (thinking): Here it's more of a complaint.
HANA (thinking): I'm writing that down. My notebook goes from both ends: island words from the back, English from the front.
> There is one clean page in the middle.
HANA (idle): These are the ones that won't go across. <i>Dovesh</i> is when you walk a friend home, and then they walk you back, and so on until somebody's mother shouts.
HANA (thinking): And <i>malku</i> is a guest who has come so often that you hand them the tea towel.
PC (idle): What have you got from us?
HANA (negative): "Faff." And "I'll let you get on", which means "Go away". I had a very confusing first month.
HANA (idle): People mostly ask me to say something in it, like a parrot. You can have a swap, if you want. Which end?
* The back. Learn her words, and be bad at them.
    @set side = island
    PC (thinking): Oh-vrin.
    HANA (idle): You've said "goat tax". No, keep going. Nobody's been worse than me at something since the ferry.
* The front. Teach her what nobody explains.
    @set side = town
    PC (idle): Right. "You all right?" isn't a question. And never call Ms Lindo "Auntie".
    HANA (negative): Oh no. Oh, that's why. Go on, quickly, what else have I done?
> The cupboard rings. It is the gas again.

== hana_evening
@location JH_Classroom
@music tense
@PC left
@HANA right
> Parents' evening. You are doing the teas. At one desk there is a man who mends nets, and has put on a tie.
@TEACHER_JH middle
TEACHER_JH (idle): Please tell your father that your work is excellent, but you've missed nine mornings for appointments that aren't yours.
> Something short is said in the island language. At the desk, a father beams.
TEACHER_JH (thinking): And that I'm worried. You're very tired. The council can send an interpreter, he has only to ask.
> Something shorter is said. The father gets up, and takes the teacher's hand in both of his.
@TEACHER_JH hidden
HANA (idle, away): Two teas, please. Don't look at me like that.
if side = island
    PC (thinking): I only know forty words, but I'm sure that one of those was "medal".
if side = town
    PC (thinking): He took that very well. What did you tell him?
HANA (negative, away): I said that she's putting me in for a medal.
HANA (negative, side): He was harbourmaster, [PCName]. People stood up when he came in. Now he can't buy a stamp without me. I'm not telling him he's making me <i>tired</i>.
PC (idle): Are you, though?
HANA (idle, slow): I had to tell my own mother what the doctor found. I didn't know the word, so I had to ask him to draw it. She's fine. I'm a bit tired.
* Tell Ms Lindo what was really said.
    @set medal = told
    PC (negative): I'm going to take her a tea. I'm sorry.
    > A man called Mr Voss is sent, on alternate Tuesdays. The mornings are free again, there is netball, and until Easter the air between your desks is icy.
    HANA (idle, away): Papa doesn't need me for the bank now. We had nothing to say at supper. I hope that you're pleased. I scored twice.
* Make her a medal, and take on the gas.
    @set medal = made
    PC (idle): I've got a swimming one that would file down. And I can sit on hold as well as you can.
    > It hangs in the Ilvanes' kitchen. You learn a great deal about tariffs. Only six mornings are missed the next term.
    HANA (idle): You're a criminal. You're the first one I've had.
> On the way out, Mr Ilvane stops at your urn, and looks at you for slightly too long.

== hana_harbourmaster
@location CITY_Pier
@music mystery
@PC left
@HANA hidden
> Hana's father is mending a net at the end of the pier, with the radio on. It is a panel game. He laughs just before the radio does.
PC (thinking): Mr Ilvane? Did you just get that joke?
> He turns the radio off. "It was not a very good one," he says. "The fellow did it better last week."
PC (negative): You speak <i>English</i>.
> "Since two years. From this box." He pulls a knot tight. "She talks to her mother in English now. To next door's cat. She dreams in it, I hear through the wall."
> "But when there is a form, she sits by me for one hour and speaks my language. So I find forms. I have applied for a licence to keep bees."
if medal = told
    > "Now they send Mr Voss, and I must be stupid for him also. It is very tiring. And she is at the netball."
if medal = made
    > "It is a handsome medal," he adds. "One can still read 'Width' on the back."
@HANA right
HANA (positive): There you are! Is he bothering you? He likes to talk at people, it doesn't matter that they can't understand.
HANA (negative): I can't stay, I've got twelve pages about bees. We haven't even got a <i>garden</i>. I was meant to be going to the pictures.
> Along the pier, the harbourmaster looks at you, and goes on tying the same knot.
HANA (thinking): What? Why are you both looking like that?
* Speak to him in English, now, in front of her.
    @set papa = caught
    PC (idle): Mr Ilvane, tell her why it's bees.
    > There is a long pause. "Because I miss you," he says, with a slight radio accent.
    HANA (negative, slow): I did the <i>dentist</i> for you. I did your <i>verruca</i>.
    > The row lasts for three hours, and can be heard from the bridge. It is the most island language spoken in that house for a year.
* Leave him his secret, and ask him for lessons.
    @set papa = covered
    PC (idle): Hana, ask if he'd teach me, on Sundays. You'd have to come and help. Instead of forms.
    HANA (thinking): You <i>want</i> the verbs? There are nine pasts. One's just for things that happened at sea.
    > The forms dry up. It costs you every Sunday afternoon, and a secret that sits in you like a plum stone.
> The bee licence is granted in June.

== hana_ferry
@location HS_Lobby
@music sad
@PC left
@HANA right
> The first summer back on the island is over. Nothing else has been talked of since March. A locker is being tidied very hard.
PC (idle): Well? Did they all come down to the boat?
HANA (idle): They did. I made a little speech. My cousins had to lie down on the quay.
HANA (negative, away): I talk like a harbourmaster. I'm fifteen, and I say "Be so good as to pass the herring". They called me Grandfather all August.
HANA (negative, side): And nobody says <i>ovrin</i>. They've never heard of <i>dovesh</i>. They say "OK". I've been keeping it all nice for them, and they've thrown it out.
PC (negative): Oh, Hana.
HANA (idle): Then on the bus home a lady told me that my English was marvellous, and asked when I was going back.
HANA (thinking, slow): The only place I felt normal was the ferry. I had a sausage roll, exactly halfway, and cried.
> Out comes the notebook, fat with three years, and it is held over the rubbish.
HANA (negative): I'm going to be from here. Just here. You can call me Hannah, with all the letters. Will you?
* Call her Hannah. It's her name to choose.
    @set name = hannah
    PC (idle): If that's what you want. You all right, Hannah?
    HANA (idle): Yeah, you? There. Easy.
    > It is Hannah for two years, which seems restful. The notebook makes a noise in the rubbish that you both ignore. You go back for it at four.
* Refuse. Somebody has to keep hold of Hana.
    @set name = hana
    PC (negative): No. I like Grandfather. Give me that, I'll mind it.
    HANA (negative): That's so easy for you. You get a nice interesting friend, and I have to <i>be</i> her.
    > Everybody else makes the change in a week. You go on saying it the old way, and each time there is a flinch, and each time a turn round.
> The notebook lives under your bed. You mean to read it, and now and then you do.

== hana_teatowel
@location CITY_Cafe
@music calm
@PC left
@HANA right
> The Saturday job, at the café. Today a woman has come in off the coach with a small boy and a piece of paper, and is saying one word over and over.
HANA (negative, away): Don't look at me. I'm doing the cups.
PC (thinking): That's island, isn't it? What's she saying?
HANA (negative, side): "Landlord." If I go over there, it's her gas, and her doctor, and her cousin's gas. I've only just got out.
> The small boy takes the paper from his mother. He is about seven. He stands up very straight, and starts to sound out "tenancy".
HANA (negative, slow): Oh, don't. Oh, not the standing up straight.
PC (idle): You don't have to.
HANA (thinking): I know I don't. That's what's so annoying. It's the first time I haven't had to.
* Take her cups, so that she's free to go over.
    @set cafe = her
    > From across the café comes the island for "Be so good as to sit down", and the woman bursts into tears at the sound of it.
    HANA (idle, away): She says I talk like her dad. She meant it nicely. I've told the boy to go and be seven.
    > It does turn out to be the gas as well. It takes most of the spring.
* Go over yourself, with what you've picked up.
    @set cafe = you
    PC (idle): Stay there. Do your cups.
    if side = island
        > You say, "Good harbour. I am a friend. Show me your goat tax." It is just enough. Behind you, somebody drops a cup laughing.
    if side = town
        > You manage it with mime, a napkin and the council's telephone number. It takes an hour, and a voice from the sink keeps correcting your verbs.
    HANA (idle): That was the worst thing I've ever heard. Nobody's ever done it <i>instead</i> of me. I just stood here and had hands.
PC (idle): I've still got your notebook, you know.
HANA (idle, away): I know. I can feel it, like a tooth. Bring it at the end of school, and we'll see.

== hana_middle
@location CITY_Pier
@music tender
@PC left
@HANA right
> You have walked each other home from the last revision class, and back, and home again. This is the third time that you have passed the pier.
HANA (idle): Go on, then. I can see the corner of it in your bag.
> The pages turn from both ends at once, until there is only the clean one in the middle.
if papa = covered
    HANA (thinking): Papa came clean, by the way. He corrected my English essay, he couldn't help it. He says you've known for years that he could.
    HANA (negative): Five years of Sundays. I don't know whether to hit you or give you a certificate.
if papa = caught
    HANA (idle): Papa and I have a system now. English for arguing, island for fish. He's got two hives on the roof of the pier.
HANA (idle, away): I've been offered two things. A course here, in law. Or the island school wants someone who knows the old words. Grandfather, by special request.
HANA (thinking, side): I always meant this page for whichever I turned out to be. You've had it longest. What should go there?
* "Choose here. I'd miss you too much."
    PC (negative): Put "faff". Stay. You're from here now, you said so.
    if name = hana
        @ending bad
        @music sad
        HANA (negative): Two years you wouldn't let me be from here. I <i>asked</i> you. And now that it suits you, I am?
        HANA (negative, right_turned): I think you like me to be whichever one you're holding. I'll let you get on.
    if name = hannah
        @ending unfinished
        HANA (negative, slow): I did say so. And you've always taken me at my word.
        > It is written in pencil, very lightly. Nobody walks you back.
* "Choose there. They've asked for you by name."
    PC (idle): Put an island word. Go and give them back their language.
    if cafe = her
        @ending unfinished
        HANA (negative, away): Yes. I'm needed. It's always so nice to be needed. You hold my cups, and off I go.
        HANA (idle, away): I won't write anything. I'll send a card.
    if cafe = you
        @ending good
        HANA (thinking): For a year or two, perhaps. Because I like it, and not because there's no one else. There's you, now, poor things.
        HANA (idle): And when I come back you'll be handed the tea towel. You've been <i>malku</i> for ages. We were too polite to say.
* "Neither. It's the ferry. Make up your own word."
    PC (idle): You said you felt normal halfway. There ought to be a word for people who live there.
    HANA (thinking, slow): Sausage-roll people. No. Wait. It would want to be one of the old ones, used wrong.
    HANA (idle): Which one? Let's see if you ever listened. What is it that we've been doing all evening?
    * Malku.
        @ending good
        HANA (idle): That's the tea towel, you goose. But you are, so it can go in. Somebody who's at home in a house that isn't theirs. I'll be that twice.
        > It is written across the fold, half on one page and half on the other.
    * Dovesh.
        HANA (idle): Back and forth, because you can't bear to leave either end. Yes. That's not being lost, is it? That's just manners.
        > It is written across the fold, half on one page and half on the other.
        HANA (idle): There. And it's getting dark, and we're exactly between our houses.
        * Walk her home, and let that be the last lap.
            @ending good
            PC (idle): Come on. Somebody's mother is about to shout.
        * Ask what it's called if nobody ever shouts.
            @ending romance
            HANA (thinking, slow): There is a word for that. It's not in the book.
            HANA (idle, away): It takes a special tense. You're about six years of verbs away.
    * Ovrin.
        @ending good
        HANA (thinking): Six years, and you've said "warm seat". Although. Someone who has always just got up from one side or the other, and it's still warm.
        HANA (idle): That's better than the right answer. How annoying. Give me the pen.
