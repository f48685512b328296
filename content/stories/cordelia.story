# Cordelia must act for the council, and has never lost. Having no opponent, she sets about making one.
Story of CORDELIA

== cordelia_meeting
@music playful
@PC left
@CORDELIA right
CORDELIA: Visitors sign the book. Thank you. You have just agreed to give me your shoes.
PC (negative): I haven't!
CORDELIA: Foot of the page, in grey. I put it in years ago, to see whether anybody reads. I am owed six thousand pairs, including the Mayor's.
PC (thinking): It says "on request". And it doesn't say which shoes. I've got some I grew out of.
CORDELIA (thinking, slow): Say that again.
PC (idle): You can have my baby ones?
CORDELIA (idle): If a thing can be read two ways, it is read against whoever wrote it. That is a real rule, and you have just fallen over it in the dark.
CORDELIA: I am the council's solicitor. I have had a hundred and forty cases and won them all. Don't look impressed. Nobody has ever turned up on the other side.
PC (thinking): What's that one, with the red ribbon?
CORDELIA (away): An order to remove the rope swing in Heron Park. It is watertight; I drafted it. It will go through unless somebody objects in writing.
PC (negative): But everyone's been on that swing!
CORDELIA (front): I have no feelings on the matter. I cannot advise you to object. I certainly cannot tell you that it's the green form, by your elbow.
* Object in your own name, here and now.
    @set objector = alone
    PC (idle): How do you spell "outrageous"?
    CORDELIA: One objector, who may say what [receiver:he|she] likes, and will have nobody to hide behind. Noted.
* Take the form round the park, and get everyone to sign.
    @set objector = everyone
    PC (idle): Have you got a longer one?
    CORDELIA: Then you'll have clients. They are a great comfort, and they will all want to speak.
CORDELIA (idle): These things take years. That should be just long enough to make you dangerous. Mondays, at four.

== cordelia_memo
@skill CAR_LAW_Bylaws
@location CITY_TownHall
@music mystery
@PC left
@CORDELIA right
> The basement. Dust is blown off a ledger the size of a paving stone.
CORDELIA: A law does not die of being silly. It lies here until somebody repeals it. What have you found?
PC (thinking): No racing a goose on market day. No being sarcastic to the ferryman. And "No rope by which a vessel is moored shall be cut, by any person, for ever."
CORDELIA: And what is a vessel? Always look for the list of meanings. That is where the bodies are.
PC: "Any thing that beareth a person over water." The rope swing goes out over the pond. Cordelia, it's a <i>boat</i>!
CORDELIA (away): What a repellent argument. I should have no answer to it at all. Of course, it would save one swing, and the council would learn nothing.
CORDELIA (away): Excuse me. The telephone.
> A sheet has slid out of a file, face up. It is headed PRIVATE: WEAKNESSES IN OUR CASE.
@CORDELIA hidden
@music tense
PC (thinking): She never drops things. So she meant me to see it. Or she's been up since five, and she trusts me.
* Read it. The swing needs all the help it can get.
    @set memo = read
    > It says that the boy who broke his arm was not holding the rope. He was standing on the branch, for a dare. It is Rafe.
    @CORDELIA right
    CORDELIA: Where were we? You're rather pink. It's the dust, I expect.
    > The sheet is found on the floor. For a moment the hand holding it is not quite steady. It was never meant to fall.
* Turn it over, and hand it back unread.
    @set memo = returned
    @CORDELIA right
    PC (idle): You dropped this. I only saw the top.
    CORDELIA (negative, slow): I have never done that in my life. It would have won you the case, you know.
    PC (negative): You might have kept <i>that</i> to yourself.
CORDELIA (idle): The hearing is in the spring. Bring a clean handkerchief and no adjectives.

== cordelia_witness
@skill CAR_LAW_Questioning
@location CITY_TownHall
@music tense
@PC left
@CORDELIA right
CORDELIA: One fact to a question. Never ask why; it lets them out for a run. And when you have what you need, sit down. Now I am your enemy. Good luck.
> The council against the rope swing, day one. It calls its witness. Rafe says that he was swinging quite normally when the rope threw him. His mother nods along.
@CORDELIA hidden
@RIVAL_BOY right
PC: It was your left arm, Rafe?
RIVAL_BOY: Yes.
PC: And the swing goes out over the pond. But you weren't wet.
RIVAL_BOY (thinking): No. I landed by the trunk.
if memo = read
    PC (slow): Right under the branch. The one that people stand on, for dares.
    > Across the room, Cordelia's pen stops. There is only one place you could have got that.
if memo = returned
    PC (thinking): By the trunk. But the rope doesn't go anywhere near the...
    > And you see it, all by yourself: the boy was up on the branch. Across the room, something is underlined twice.
RIVAL_BOY (negative, away): I told my mum it was the rope. I was scared, and then she wrote to the council, and then it was in the <i>paper</i>.
> It was said too low for the clerk, and it was said to you. One more question would put it on the record, in front of the whole public gallery, mother and all.
PC (thinking): Just a moment, please.
* Ask it. It is true, and the swing is innocent.
    @set rafe = asked
    PC (idle): Louder, please. Were you holding the rope?
    RIVAL_BOY (slow): No.
    > In the public seats, a mother picks up a handbag and goes out. It is a long hall, and her steps take a long time to fade.
* Sit down. You will have to win some other way.
    @set rafe = spared
    PC (idle): No more questions.
    > A groan goes up from the public seats. Somebody walks past you without a word, the tips of two ears scarlet.
@RIVAL_BOY hidden
@CORDELIA right
CORDELIA: I have done it both ways, and been sick afterwards both times. Closing speeches next. I shall not be gentle.

== cordelia_closing
@skill CAR_LAW_Closing
@location CITY_TownHall
@music tense
@PC left
@CORDELIA right
> Twelve minutes, without a note. By the end you would cut the thing down yourself.
CORDELIA: Some day a child will fall, and somebody in this room will have to go and tell the parents. That is all. My friend may answer, if [receiver:he|she] can.
if objector = alone
    > You stand up. The bench behind you is empty, and it is very quiet, and nobody can tell you what to say.
if objector = everyone
    > You stand up. Behind you, so do three hundred clients, who have to be asked to sit down again.
PC (thinking): I have two arguments, and I've been taught that people who use two don't believe either.
* Say that it is a boat. It cannot fail.
    @set speech = boat
    PC (idle): I refer the committee to the Moorings Bylaw, and the meaning of "vessel".
    > It takes four minutes. The swing is entered in the register of shipping. The same afternoon, the council bans conkers.
* Put down the notes, and say what is fair. It might.
    @set speech = fair
    PC (idle): She's right. Somebody will fall. It's where we all found out how long we can hold on, and I don't know where else you'd like us to learn.
    if rafe = asked
        > With no injury on the record, it is five votes to four. They order a new rope, and a review of everything else that they have banned.
    if rafe = spared
        > It is four votes all, and the Mayor is reaching for the red ribbon, when Rafe stands up at the back and says it, quite loudly, unasked.
@music tender
CORDELIA (slow): A hundred and forty, and one. So that is what it's like. It's rather like taking off a boot.
if memo = read
    CORDELIA (idle): I reported myself over that paper, of course. There is a mark on my file. We shall never know if you could have done it without, and I did want to.
    PC (negative): So did I. I'm sorry.
if memo = returned
    CORDELIA (idle): And I hid nothing, and gave you nothing, and tried my very hardest. I want that understood. I was <i>beaten</i>.
    PC (positive): Shall I put it in writing?
@location CITY_Park
> By teatime there is a plum-coloured jacket folded on the bank. On the branch, very old and grown over, somebody has carved C.W., AGED 9.
if speech = boat
    CORDELIA (idle): I am inspecting a vessel. We start on the conkers on Monday.
if speech = fair
    CORDELIA (idle): I am testing the rope, on behalf of my client. That was a sentimental speech, and I have had it framed.
CORDELIA (positive): Hold my shoes. You may regard them as costs.
