# A mystery that plays fair: every scene shows a sign of what is wrong with the doctor, and the last asks for the answer.
Story of ANAND

== anand_meeting
@music playful
@PC left
@ANAND right
> It is a warm day, but the clinic has the heater on full. Somebody is wearing a jumper under a white coat.
ANAND: Come in, sit down. What seems to be the trouble?
PC: Nothing. I was looking at the fish.
ANAND (thinking): Nothing! And how long have you had it? I must warn you, it can lead to something.
PC (thinking): Was that a joke?
ANAND (idle): It was a test. Healthy people groan. If somebody laughs, they are frightened, and if they do nothing at all I send for the ambulance.
ANAND: Two fingers on my wrist, below the thumb. Not <i>your</i> thumb, it has a pulse of its own, and you will diagnose yourself. Count.
PC (slow): Fifty-two in a minute. Your hand's freezing.
ANAND: The pulse of an athlete. I must give it back to him. Now a secret: while I hold a wrist, I am really counting the breaths.
ANAND: Tell people that you're watching them breathe, and they forget how it's done.
PC (idle): What else do you do without saying?
ANAND (thinking): I fetch them from the waiting room myself. By the time they reach this chair I have seen the walk, the shoes and who they came with. The rest is manners.
ANAND (idle): You have the stare for it. I could use somebody on Saturdays. Where shall I put you?
* In the waiting room, with the people.
    @set post = people
    ANAND: With Mrs Budge, then, who has had everything. You will learn a great deal, and catch most of it.
* In the back, with the old records.
    @set post = records
    ANAND: Four cabinets of my handwriting. It is lonely work, but whoever can read that can read anything.
* On the home visits, carrying the bag.
    @set post = rounds
    ANAND: It weighs as much as a calf, and everybody lives upstairs. But you will see what is in their fridges, which they never bring in.
> You are seen out, with a yawn, and behind you the heater goes up.

== anand_bones
@skill CAR_MED_Anatomy
@location CITY_Clinic
@music playful
@PC left
@ANAND right
ANAND: Stick up your thumb. That little hollow is the snuffbox. If it hurts there after a fall, treat it as broken, whatever the X-ray says.
ANAND: You were born with nearly three hundred bones, and are down to two hundred and six. Careless. Now the neck. Swallow. Feel something slide up?
PC (thinking): It's sort of a bow tie.
ANAND: The thyroid. It is the boiler dial. Too high, and you are hot, thin and furious. Too low, and everything goes slow and cold. Even the eyebrows give up.
PC (idle): What's the joke for that one?
ANAND (thinking, slow): Ah, it is one of my best. Why did the thyroid... It goes into a shop. No.
@music sad
> The fish tank bubbles. A top button has been undone, you notice. The collars have been getting tight.
ANAND (idle, away): It will come back. And this is the, the long one. In the arm. It is the funniest one, that's the whole point of it.
PC (slow): The humerus.
ANAND (negative): I have said that word every day for thirty years.
ANAND (idle): My father began like this. Nouns first. By the end he was very polite to us all, and asked if we had come far.
PC (negative): Have you seen a doctor?
ANAND (front): Every morning, shaving. I check each prescription three times, and I have made no mistakes. Not a word to Nurse Adeyemi, please. She would have to report it.
* Tell the nurse. He has patients to think of.
    @set nurse = told
    PC (idle): I can't promise that. You wouldn't, if it was someone else.
    ANAND (away): No. I would be very kind, and I would pick up the telephone. How disagreeable it is from this side.
* Keep it quiet, if he lets you write down every slip.
    @set nurse = quiet
    PC (idle): All right. But I'm keeping a list. And if it ever touches a patient, I tell.
    ANAND (idle): Those are the terms I would have set. Put down "humerus". I can still spell it.

== anand_door
@skill CAR_MED_Bedside
@location CITY_Clinic
@music calm
@PC left
@ANAND right
> Saturday, after the last patient. Somebody has sat down in the wrong chair: the patient's.
ANAND: Today you are the doctor. Sit, so that you look as if you have all day. Ask, and then say nothing for one minute. Most of us last a quarter of it.
PC: What seems to be the trouble?
ANAND (slow): It's my knee, doctor.
> You say nothing. It is like holding in a sneeze. The whole story of the knee comes out, in a voice that has grown oddly hoarse.
ANAND (idle): Very good. Now I thank you, and get my coat. Watch, for this is the only part that matters. Nobody says what they came for until they have hold of the door.
> A hand is on the door. The ends of both eyebrows have gone, you notice, as though rubbed out.
@music tender
ANAND (away, slow): By the way, doctor.
PC (idle): Yes?
if nurse = told
    ANAND: Since you told Nurse about my lost words, there is a young man in my chair who does no jokes. They have booked me a memory test, and I have cancelled it twice.
if nurse = quiet
    ANAND: On Tuesday I wrote a dose with the dot in the wrong place. I caught it on the third look. It is not on your list, because I ate the page.
ANAND (negative): I have written my resignation. As long as nobody examines me, you see, I am only tired.
PC (thinking): Is this still the lesson?
ANAND (idle): I am not sure. I was hoping that you would know.
* Tell him it will be all right. He needs to sleep tonight.
    @set door = comfort
    PC (idle): It's going to be something small. I know it is.
    ANAND (front): You know nothing of the kind, and you must never say so to a patient. Thank you. Say it once more, and then never.
* Tell him that you don't know, and that you will come with him.
    @set door = truth
    PC (idle): It might be what your father had. I don't know. I'll sit in the waiting room, either way.
    ANAND (front): That is the correct answer. I have given it many times. I had no idea that it weighed so much.
> The door is let go of, and there is a hunt for a scarf. It is June, and the scarf is already on.

== anand_diagnosis
@skill CAR_MED_Diagnosis
@location CITY_Clinic
@music mystery
@PC left
@ANAND right
> It is to be the clinic's last day: a mind is going, as a father's once did, and that is the end of it. The eye chart has been rolling up for twenty minutes.
if post = people
    PC (thinking): Mrs Budge says you look just like she did before her tablets. I thought she was only being competitive.
if post = records
    PC (thinking): I found your own card. Your pulse was always seventy-five. You were never an athlete.
if post = rounds
    PC (thinking): You used to take the stairs two at a time, on the visits. Now you stop on every landing and admire the wallpaper.
ANAND (slow): One thing that explains everything is better than six that explain one each. But I know my one thing, [PCName].
PC (idle): You decided on it, and then you stopped looking. Sit down. Cold. Tired. Slow pulse. Tight collar. Hoarse. Losing words, and eyebrows.
ANAND (thinking): Well, doctor? What have I got?
* It's your heart.
    ANAND (idle): That would do for the pulse and the hands. But no heart ever took an interest in eyebrows. They only go when the...
    > Silence. Fingers creep up to the collar, and there is a swallow.
* It's your thyroid.
    PC: The boiler's turned down. You told me yourself. It goes into a shop.
    > A mouth opens to explain why not. Fingers creep up to the collar, and there is a swallow.
* It's the heater. It is giving off fumes.
    ANAND (idle): Oh, good! Always ask that, it saves lives. But the fish are well, and so are you. And why should I want it on, in June, unless...
    > Silence. Fingers creep up to the collar, and there is a swallow.
ANAND (negative, slow): The thyroid. I have found it in half this town. I found it in a woman on a <i>bus</i>. Nurse! Take some of my blood!
@music happy
> It is one small white tablet, every morning. Eight weeks later, the clinic has all its windows open.
if nurse = told
    ANAND (idle): The young man is staying, three days a week. I was furious with you, and I have never had a day off before. I have been to a garden centre.
if nurse = quiet
    ANAND (idle): I have told Nurse everything, and she has been through a year of my prescriptions. No harm done. That was luck, and I should not have asked it of you.
PC (thinking): Were you very frightened?
if door = comfort
    ANAND: Less, after you said that it would be small. It was a disgraceful thing to say, and it is four millimetres across.
if door = truth
    ANAND: Horribly. But whenever I pictured that waiting room, there was somebody in the next chair. I say it differently now, to mine.
ANAND (positive): And it has come back! The thyroid goes into a shop, and they say, "Can we help you?" And it says, "No, I'm just having a <i>gland</i> round."
> You groan.
ANAND (idle): Again, please. Mm. That is a groan in perfect health.
