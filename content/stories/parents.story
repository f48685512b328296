# The talks that come with some of the parents' expectations. Any may be the first, so none leans on another.

== parents_fridge
@expectation FridgeDoor
@location HOME_Room
@music playful
@PC left
@MOM right
MOM: [PCName], I've come on behalf of the fridge.
PC (thinking): Is it poorly?
MOM (negative): It's bare. It has a dentist's letter and a magnet shaped like a lemon. People are talking.
PC: I did a painting on Tuesday.
MOM (idle): You did. It was on your sleeve, and we washed it before we understood.
@DAD middle
DAD (positive): The gallery will take anything. Paintings. Costumes. A good den, if it's flat.
* Ask what the gallery pays.
    PC (idle): What do I get?
    DAD (thinking): Eye level. And the lemon.
    PC (thinking): And a biscuit.
    MOM (positive): [receiver:He|She] has been an artist for one minute and already has terms.
* Warn them that it might be scary.
    PC (idle): It might be a wolf. With all its teeth.
    DAD (thinking): Next to the cheese?
    PC (positive): It's <i>guarding</i> the cheese.
    MOM (positive): About time somebody did.
DAD (positive): Make whatever you like. We'll ask what it is, and you must try not to be offended.
> Downstairs, the dentist's letter is moved to the side.

== parents_first_term
@expectation FirstTerm
@location HOME_Room
@music calm
@PC left
@DAD right
> Your name is in your jumper, your coat, both shoes and, owing to a late night, a banana.
DAD: Big school. Proper lessons. How are you feeling?
PC (thinking): The big ones are really big. One of them had a <i>watch</i>.
DAD (thinking): In my first week I called the teacher "Mummy". In assembly. He was very nice about it.
PC: Did everybody laugh?
DAD (idle): For about six years. But I also found out how volcanoes work, so I came out ahead.
PC (negative): What if everybody else already knows everything?
DAD: Then it'll be a very short term. Would you like some advice, or something for your pocket?
* Take the advice.
    PC (idle): Advice.
    DAD (thinking): When you don't understand, put your hand up. Half the class will be secretly glad.
    PC: What about the other half?
    DAD (positive): They won't have understood enough to be glad.
* Take the thing for your pocket.
    PC (idle): Pocket.
    > It is a coat button, still warm.
    DAD (idle): If you squeeze it, I'll be thinking about you. I will be anyway, so it never goes wrong.
@music tender
DAD (idle): Learn one thing, and come home and teach it to us. That's all we're asking.
> All that week there is a coat flapping at the school gate, ten minutes early.

== parents_badger
@expectation SquareEyes
@location HOME_Room
@music tense
@PC left
@MOM middle
@DAD right
MOM: Sit down, [PCName]. We'd like to talk about Captain Badger.
PC (positive): Great galloping earthworms!
DAD (negative): Yes. That. You said that to the dentist.
MOM: And last night you stopped halfway through a sentence and told us you'd be back after the break.
PC (thinking): I <i>did</i> come back.
@music playful
MOM (thinking): The television is going on a little holiday. Under a tablecloth.
PC (negative): But he's stuck in the drain! It was To Be Continued!
* Make them promise not to watch it either.
    PC (idle): If it's on holiday, it's on holiday from everybody.
    DAD (thinking, away): Well, now. The pottery programme is at a very delicate stage.
    MOM (negative): No, that's fair. I hate it, but it's fair.
* Settle for being told how it ends.
    PC (idle): Then you have to watch it for me, and do the voices.
    DAD (thinking): I suppose someone must. Is the otter still a traitor?
    MOM (idle): How do you know about the otter?
    DAD (away): One hears things.
MOM (idle): It isn't for ever. We'd just like to hear what you sound like.
> A fern is put on top of the tablecloth. You watch that for a bit.

== parents_dishes
@expectation PullYourWeight
@location HOME_Room
@music mystery
@PC left
@DAD right
DAD (thinking): I have something to tell you, and I think you're old enough. You know how you leave a sock on the floor?
PC: Yes.
DAD: And a few days later it's in the drawer, clean, with its friend?
PC (thinking): That's just what socks do.
DAD (negative, slow): It's me, [PCName]. It has always been me.
@MOM middle
@music playful
MOM: And I'm the reason there are spoons.
PC (negative): What about the toilet roll?
MOM (negative): Oh, love.
DAD (idle): We've decided to take on a third member of staff. There are two openings.
* Washing up: every day, but there are bubbles.
    PC (idle): I'll do the dishes.
    MOM (positive): Good. The porridge pan has been soaking since spring. Think of it as a pet.
* The bins: once a week, but it is the bins.
    PC (idle): I'll do the bins.
    DAD (positive): Brave. If the bag drips, don't look, just run.
PC (thinking): Who did it all before you?
MOM (thinking, away): My mum, I suppose. I thought it was just what socks did.
> That evening you hear somebody on the telephone, saying thank you to your grandmother.

== parents_first_exam
@expectation FirstExam
@location HOME_Room
@music calm
@PC left
@MOM right
MOM (positive): I've brought you some fish. No reason. It's good for the brain, but no reason.
PC (thinking): Is this about the test?
MOM (away): What test? Oh, <i>that</i> test. I'd forgotten all about it.
@DAD middle
DAD (positive): I've sharpened thirty pencils! Are we still being casual?
MOM (negative, side): We were.
PC: Mr Okafor says it's only to see what we know.
DAD (thinking): He's right. It's nothing to worry about. I had the dream again, where I'm sitting it in a towel.
* Admit that you are a bit scared too.
    @music tender
    PC (negative): My tummy goes funny when I think about it.
    MOM (idle): Mine too. That's only your tummy noticing that you care.
    DAD (positive): Whatever it says on the paper, it's sausages afterwards. The same number of sausages.
* Be brave, because somebody has to be.
    @music playful
    PC (positive): You're both going to be fine. Just get a good night's sleep.
    DAD (negative): But what if it's fractions?
    PC (idle): Then we'll do our best, won't we?
    MOM (thinking): That's my voice. [receiver:He's|She's] doing my voice.
MOM (positive): Learn a few new things between now and then. Leave the worrying to the professionals.
> You eat the kippers, in case.

== parents_your_thing
@expectation FindYourThing
@location HOME_Room
@music calm
@PC left
@MOM right
> A box has come down from the top of the wardrobe. It has an accordion in it.
PC (thinking): Whose is that?
MOM (away): Mine. When I was your age there was a woman by the pier who mended them. I went every Saturday for four years.
PC: Were you good?
MOM (positive, side): Dreadful. A man once paid me to go further along the pier.
PC: Then why did you keep going?
MOM (thinking): She talked to me as if I'd be a person one day. We can't do that for you. We've seen you eat a crayon.
MOM (idle): This town is full of people like her. Go and find one of your own.
* Ask how you will know which one.
    PC (thinking): What if I pick wrong?
    MOM (positive): Then you'll know how to do one extra thing. You can tell it's right when you're late for tea.
* Ask to hear the accordion.
    @music playful
    PC (positive): Play something.
    > It sounds like a goose being folded up. You are oddly moved.
    @DAD middle
    DAD (negative): Is it the boiler? Oh. Oh, it's back.
MOM (positive): Try the library, or the café. Go in, and ask what they're doing. People can't resist it.
> The box does not go back on the wardrobe.

== parents_breath
@expectation TakeABreath
@location HOME_Room
@music tender
@PC left, pose=negative
@DAD right
> You wake up in bed, without remembering the stairs. There is a pea in your hair.
DAD: You went to sleep in your dinner. Quite gracefully.
PC: I've got things to do. I haven't finished.
DAD (negative): I know. And we kept saying well done, and didn't notice what it was costing.
@MOM middle
MOM: So we've got a new thing for you to work at. It's called mucking about.
PC (thinking): Is there a right way to do it?
MOM (negative): Oh dear. It's worse than we thought.
DAD (idle): We'll start small. What do you need, just now?
* Company, and no questions.
    PC (idle): Can you stay? And not ask me about anything?
    > For a while there is only the ceiling, and a crack across it that nobody mentions.
    DAD (thinking, away): That crack looks like a heron. That wasn't a question.
* To be left alone, with the door open a bit.
    PC (idle): Can I just be on my own? But not very.
    > They go as far as the landing. You can hear them being quiet, and passing each other crisps.
MOM (idle): You were our favourite before you could do anything at all, you know. You were a sort of loaf.
> You sleep for eleven hours. Nothing falls down.

== parents_leaflets
@expectation ThinkAhead
@location HOME_Room
@music playful
@PC left
@MOM middle
@DAD right
PC (thinking): Why is there a leaflet called "So You Want to Be a Quantity Surveyor" in my pillowcase?
DAD (away): They get in through the window at this time of year.
PC: There was one in my sandwich.
MOM: Nobody's asking you to decide anything. We only wondered if you'd had any thoughts. About the next fifty years.
if car_cook_chopping = acquired
    DAD (positive, side): Greta says you've a way with an onion. She said it in the street, quite loudly.
if car_cook_chopping = locked
    DAD (thinking, side): We've ruled out cookery, after the business with the kettle and the egg.
PC (negative): Everybody else seems to know. Saskia's got a five-year plan. It's laminated.
MOM (thinking): Ask us anything you like. We've been through it.
* Ask what they wanted to be.
    @set asked = dreams
    PC (idle): What did you want to be?
    DAD (idle): A lighthouse keeper. They automated the last one the week I left school.
    MOM (idle): A vet. Then I met a horse.
* Ask what they are afraid of.
    @set asked = fears
    PC (idle): What are you so worried will happen?
    MOM (negative): That you'll want something one day, and the door will be shut, and we could have told you.
    DAD (negative): And that it'll be a long way off, and the bus doesn't go there.
@music tender
PC (thinking): Huh.
if asked = dreams
    PC: So neither of you did it. And you're all right.
    DAD (idle): I leave the landing light on for you every night. It's much the same work.
if asked = fears
    PC: I'd come back, you know. Even if it was two buses.
    MOM (idle): Bring washing. So we know it's really you.
MOM (idle): Just keep learning things. It's the only way we know of propping doors open.
> You keep the leaflet. It is exactly the right thickness for the short leg of your desk.

== parents_grounded
@expectation Grounded
@location HOME_Room
@music tense
@PC left
@MOM right
MOM: Home, school, library. That's the map, until further notice.
PC (negative): I haven't even done anything!
MOM (thinking): It isn't a punishment. It's a retreat. People pay for those.
PC: Do they get to leave?
MOM (idle): On Tuesday I said hello to you, and it turned out to be your coat. We'd been talking for some time.
@music calm
PC (thinking): Was it a good talk?
MOM (negative, away): One of our best.
* Argue. You have earned some trust.
    PC (idle): I'm nearly grown up. At some point you have to let me get it wrong by myself.
    MOM (thinking, side): I know. I've got it in the diary. I keep moving it.
    MOM (idle): Give me this one, and I'll try not to need another.
* Give in, at a price.
    PC (idle): Fine. But I want toast brought up. Without a chat about my future on the side.
    MOM (thinking, side): Toast, and one meaningful look.
    PC (positive): Done.
@DAD middle
DAD (positive): Is it over? Did we win? I've been on the stairs, backing you up.
> The town goes on without you. From the round window, it appears to be doing it on purpose.
