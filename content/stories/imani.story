# Imani once turned down a loan, and an orchard became a car park. One tree is left, and she means to pay it back.
Story of IMANI

== imani_meeting
@music calm
@PC left
@IMANI right
> Among the pots, a woman in a green apron is sandpapering a seed.
IMANI: Take a ticket and I'll be right with... no. Sorry. Twenty-two years at the bank. Hello. Just stand anywhere.
PC (thinking): Doesn't that hurt it?
IMANI: It's a sweet pea. It won't believe it's spring unless it's had a hard time first. These ones want six weeks in the fridge.
IMANI (thinking): And those only come up after a forest fire. I do them in the toaster.
PC (idle): Why don't they all just grow?
IMANI (idle): Because one bad frost would ruin the family. So some come up now and some sit tight for years. They spread the risk.
IMANI (positive): I nearly fainted when I found out. They're all tiny <i>bankers</i>.
PC (thinking): What's in the pot with the padlock?
IMANI (idle, away): Pips. From a pear tree behind the bank, in the car park, between bays nine and ten. They never come out like their mother.
PC: Is it a special pear?
IMANI (front): It's an outstanding debt. Now, every new customer gets one packet, free. What sort of investor are you?
* Radishes. Three weeks, and you can eat the profits.
    @set packet = radish
    PC (idle): I'd like to see something happen.
    IMANI: Quick returns, nothing to show by winter. There's no shame in it. I've lived on radishes.
* The peony. Years of nothing, and then perhaps.
    @set packet = peony
    PC (idle): I don't mind waiting.
    IMANI: It spends the whole first year on a root. You'll be watering a pot of mud, and people will talk.
* The one whose label has come off.
    @set packet = unknown
    PC (idle): I want to find out what it is.
    IMANI: A speculator. It might be a hollyhock, and it might be bindweed. I'm obliged to say that your garden may be at risk.
IMANI: Entered in the ledger. Here is your receipt.

== imani_orchard
@skill CAR_PLANT_Cuttings
@location CITY_Nursery
@music sad
@PC left
@IMANI right
IMANI: Cut just under the joint. Now take off the flower, and half the leaves.
PC (negative): But the flower's the good bit.
IMANI: It has no income. It can't be keeping up appearances. And it isn't a baby geranium. It's the same one, in two places.
PC (thinking): So you could do that with the pear tree in the car park.
IMANI (negative): Sixty-three attempts. Pears don't care to. And they're resurfacing the car park.
PC (idle): Why is it a debt?
IMANI (idle, away): That was Tull's Orchard. Ninety trees, a kind that grew nowhere else. Mrs Tull came in after a frost, and asked for one more year.
IMANI: She'd brought a pear, in a napkin, to show me. I said no in six minutes. I ate it at my desk, afterwards.
PC: Were you wrong?
IMANI (front): No. I've been through the figures many times. It was just the best thing I have ever eaten.
PC (thinking): Does she know you're trying?
IMANI: I send her a statement every quarter. She sends it back. Now, the bank will rent me bays nine and ten, and leave the tree standing.
PC (positive): Then do it!
IMANI (negative): It comes to just what I've saved for a new boiler. No boiler, no glasshouse. I'd lose everything tender by February, the lemons and all.
IMANI (idle): And the tree's hollow. It might have five years. I'm not to be trusted, I've been wrong by being right. You be the manager.
* Rent the bays. Give the old tree its time.
    @set money = bays
    PC (idle): It's only asking for what she asked for.
    > You carry the lemon trees round to anyone with a warm landing. The rest goes black in one night, and each is entered in the ledger by name.
* Buy the boiler. Stake everything on a graft.
    @set money = boiler
    PC (idle): There are two thousand plants in here, and they never did anything to anybody.
    IMANI (away): That's the correct decision. I recognise the taste. You had better learn to use a knife before the spring.

== imani_graft
@skill CAR_PLANT_Grafting
@location CITY_Market
@music tense
@PC left
@IMANI right
> Round the corner, at six in the morning, in the bank's car park: the last pear tree of Mrs Tull's orchard.
if money = bays
    > Round the corner, the pear tree has a permit tied to its trunk. It has put nearly all its strength into staying up.
if money = boiler
    > The men with the chainsaw have agreed to finish their sandwiches slowly.
IMANI (fast): Last year's wood, thick as a pencil. There's one good twig on the whole tree. Into the wet sock with it. Run.
@location CITY_Nursery
@music calm
IMANI (idle): Scratch the bark. See that green line? That's the only part that's growing. It has to touch the green line on the quince.
PC (thinking): And then they turn into one tree?
IMANI: They stay exactly who they were, and share the plumbing. It's the only merger I ever saw work.
> Something has been pushed in with the post. It is last quarter's statement, written over in shaky capitals.
PC (idle): "IT SULKS ON QUINCE. PUT A BIT OF COMMON PEAR BETWEEN, YOU STUPID WOMAN."
IMANI (thinking): A go-between. I'd have killed it. She's ninety, and she has walked here in the dark. She's been <i>reading</i> them.
IMANI (negative): Oh, look at my hand. I've signed for millions, and I can't hold a knife. It needs one clean stroke.
* Make the cuts yourself. Your hands are steady.
    @set knife = mine
    PC (idle): Give it here.
    > Two long slopes, and they fit like a shut mouth.
    IMANI (idle): I'd have liked it to be me. But I'd rather it lived. Tape.
* Hold the stem, and wait until she can. It is her debt.
    @set knife = hers
    PC (idle): The sock's still wet. We've got all morning.
    > It takes until ten, and it is not a pretty cut. It is bound up, and then so is a thumb.

== imani_rose
@skill CAR_PLANT_NewRose
@location CITY_Nursery
@music happy
@PC left
@IMANI right
> Four hundred seedlings, and three hundred and ninety-nine of them pink. The last is the colour of tea with the sun behind it.
IMANI: It's the first time anybody has seen that. Not just in Marrowfield. I'd like you to sign for it.
if packet = radish
    PC: It took so <i>long</i>.
    IMANI (thinking): And you came to me a radish person. It's in the ledger. I've never been so glad to misjudge a customer.
if packet = peony
    PC: My peony came out this week, too. One flower. It lasted until it rained.
    IMANI (thinking): All those years, for four days. Shocking investment. Wasn't it glorious?
if packet = unknown
    PC: It's better than my first packet, the one with no label. That turned out to be rhubarb. It's lifted the shed.
    IMANI (thinking): And you went straight out and gambled four hundred more. I should have had you barred.
IMANI (idle): Now come outside. I have an account to close.
if knife = mine
    > The young pear tree is as straight as a flagpole, and you can hardly find the join.
if knife = hers
    > The young pear tree leans, and has a lump at the join like a knee. The lump gets a pat, every time, in passing.
@music tender
IMANI (slow): I've brought a napkin.
if money = bays
    IMANI (idle): Not for this one. It's been a cold start, and it won't fruit for years. It's the old tree. It has made one last pear.
    @location CITY_Market
    > There is a deckchair in bay nine. Mrs Tull has sat in it every fine day since the lease was signed, glaring at the bank.
    > The pear is cut in three by Mrs Tull. "I only ever wanted to see it out. Eat that slowly, this time."
    IMANI (away): I'm overdrawn, I've no lemons, and it's even better than I remembered. I'd refuse me a loan like a shot.
if money = boiler
    > Wintered by the boiler, it has raced ahead and made one pear. Mrs Tull has come as far as the gate, and eats it there, core included.
    > "That's one," says Mrs Tull. "I don't forgive you, and there's eighty-nine to go. And you're pruning it like a fool, so I'd better come Fridays."
    IMANI (positive): Eighty-nine! At six grafts a year, compounding... She's given me <i>terms</i>, [PCName]!
PC (thinking): The rose still needs a name.
IMANI (idle, front): It's your account. Nothing with "Lady" in it, they get greenfly.
PC (idle): What she came to the bank for. One More Year.
IMANI (slow): Approved.
> The label is written, and for once no copy is made.
