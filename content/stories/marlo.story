# Marlo's fortune-teller has four flaps, and he dreads the last. The story forks on who is blamed for the hamster.
Story of MARLO

== marlo_flaps
@location ES_Classroom
@music mystery
@PC left
@MARLO right
> One seat in the class has stood empty all term. The boy beside it has brought a cycle helmet to school, in case.
MARLO (negative): I wouldn't. The last person who sat there got a wasp.
PC (thinking): It's the only chair.
MARLO (idle): That's how it starts. I'm Marlo. I'm doomed. It's all right, it's not catching, it just splashes.
> A paper fortune-teller comes out, soft with age.
MARLO (idle): My sister made it, and she's <i>ten</i>. There's four flaps. Flap one said YOU WILL GET WET, and that same night I had a bath.
PC (thinking): Everybody has baths.
MARLO (negative): Flap two said YOU WILL LOSE A SHOE.
> You look under the desk. There is one sandal, and one plimsoll from the lost property box.
MARLO (idle, away): I'm not opening three till I'm stronger.
* Lend him your luck. You're not using it.
    @set cure = conker
    PC (idle): Have my conker. It's really lucky. I found it just lying under a tree.
    MARLO (idle, side): It's <i>warm</i>. What will you do without it?
    > That afternoon nothing falls on anybody at all, except that you shut your finger in the globe.
* Keep score, and see if he's right.
    @set cure = tally
    PC (idle): I'll do a chart. Bad things and good things. Then we'll know.
    MARLO (thinking, side): You'll need a longer bit for the bad.
    > By home time it is six all.
    MARLO (idle, away): Just my luck, to have an off day.
MARLO (idle): You can stay, then. Keep your mouth shut, because of the wasps.

== marlo_ham
@location CITY_Market
@music playful
@PC left
@MARLO right
> On the edge of the fountain sits an enormous ham, held tight by somebody as white as a plate.
MARLO (negative, slow): I won it.
PC (positive): Marlo! That's brilliant!
MARLO (negative): It was one ticket. It wasn't even mine, it was stuck to my plimsoll. Do you know what a ham this big is going to <i>cost</i> me?
if cure = conker
    MARLO (negative): It's your conker. It's too strong. I should have only had half.
if cure = tally
    MARLO (negative): Don't put it on the chart. If it's on the chart they'll see it.
PC (thinking): Who's going to make you pay?
MARLO (idle, away): There's only so much bad, for each house. When my baby brother was in the hospital, in the plastic box, I said I'd have it all.
MARLO (idle, side): I said it in the car park. And then I trod in something, and he got better. So.
PC (negative): So if you're lucky...
MARLO (negative): Ollie's got a <i>cough</i>, [PCName].
* Help him get rid of it, so that he can sleep.
    @set ham = river
    PC (idle): Quick. You take the thin end.
    > You leave it at the bus stop, with a note for the driver. On the way back there is a clonk against a bollard, and a sigh of relief.
    MARLO (positive): Oh, that's a big one. That'll be a lump. Thanks.
* Make him take it home, and see what happens.
    @set ham = eaten
    PC (idle): Eat it. If Ollie's worse tomorrow, you can blame me for ever.
    > All night a light stays on outside Ollie's door. In the morning the cough is just the same. So is the ham, nearly.
    MARLO (thinking): He had some in a sandwich. He <i>liked</i> it. I don't understand the rules any more.
> That week somebody feels strong enough for flap three. It says EVERYONE WILL LOOK AT YOU.

== marlo_hamster
@location ES_Classroom
@music tense
@PC left
@MARLO right
> The door of the hamster cage is open. The wheel is still. Admiral has been gone since last night.
@TEACHER_ES middle
TEACHER_ES (idle): Nobody is in trouble. I'd just like to know who was monitor.
> There is a long silence, and it all points one way.
MARLO (negative, slow): Flap three.
TEACHER_ES (idle): Ah. Marlo. Well, it's an old catch, and these things do seem to happen to you. Bad luck, old chap.
@TEACHER_ES hidden
> All morning people have been kind, and Pia has handed over a grape. But you stayed late yesterday, and you saw.
PC (thinking): You didn't do the catch. You had him out for a cuddle, and then the ice-cream van came.
MARLO (negative, away): It was going to happen anyway. It's on the flap. It doesn't matter what I do, so there's no point doing catches.
PC (negative): The caretaker's getting told off for not mending it.
MARLO (negative, side): If it's luck, then I'm sad. If it's me, then I <i>did</i> it. He's so small, and it's so cold in the corridor.
MARLO (negative, slow): Please let it be luck.
* Let it be luck. He is nine, and he's shaking.
    @set cage = luck
    PC (idle): It was an old catch. Come on, let's put some seeds down.
    > Admiral turns up on Friday in the bottom drawer, fatter. A new cage is bought, out of the caretaker's own pocket.
    MARLO (idle): You see? There's nothing anybody could have done. It's quite restful, really.
    -> marlo_restful
* Tell him that it was him, and stay while he owns up.
    @set cage = own
    PC (idle): It was you. I'll come with you to say it.
    > It gets said. Nobody hands out grapes. Four lunchtimes go by beside the drawers with a carrot, and on the fifth Admiral walks up a sleeve.
    MARLO (thinking): That wasn't luck either, was it? That was the carrot.
    -> marlo_careful

== marlo_restful
@location CITY_Arcade
@music calm
@PC left
@MARLO right
> The arcade. In front of the claw machine, somebody is watching without putting any money in. It saves time.
PC (thinking): You weren't in the maths test.
MARLO (idle): I'd only have failed. I didn't audition for the band, either, and I didn't ask Effie to the fair. It's been a very efficient week.
PC (negative): You're good at maths. You're the only one who understands probability.
MARLO (idle): Well, you have to know your enemy.
MARLO (idle, away): I held flap four up to the light. You can see a bit. It says YOUR FRIEND WILL, and then there's jam.
PC (thinking): Will what?
MARLO (idle, side): Leave, I expect. Or explode. Anyway, I've only got the one, so I thought we'd better stop now, while you're in good condition.
> There is a carrier bag with everything you ever lent. It has all been wiped.
MARLO (idle, away): It's nothing you've done. It's just something you will.
* Refuse the bag. Turn up every day regardless.
    @set lean = more
    PC (negative): No. I'm sitting next to you tomorrow, and if I explode, I explode.
    MARLO (negative, side): That's very selfish.
    > Not a word comes your way for a term. You sit there anyway. Nothing has to be done about it, and nothing is.
* Take the bag. If he wants you, he must come and say so.
    @set lean = less
    PC (idle): All right. But this isn't the flap, it's you. You know where I live.
    > It is a long winter. Twice you see a cycle helmet at the end of your road, going away again.
    > In March the doorbell rings. Somebody has come to borrow everything back.
MARLO (idle, away): I suppose it's just going to hang over us, then.
-> marlo_odds

== marlo_careful
@location CITY_Arcade
@music tense
@PC left
@MARLO right
> You wait at the arcade for twenty minutes. Somewhere, a gate is being checked, and then checked for having been checked.
MARLO (negative, fast): Sorry. Is that your lace? Do it up. Did you wash that apple?
PC (thinking): You used to be more relaxed when you were doomed.
MARLO (negative): Well, it wasn't my <i>fault</i> then. You're the one who told me it's all catches. Have you any idea how many catches there are?
MARLO (idle, away): I held flap four up to the light. It says YOUR FRIEND WILL, and then there's jam. So I've made a list of what you might.
> It runs to six pages. Page four is all ladders.
PC (negative): Marlo, when did you last sleep?
MARLO (negative, side): I do Ollie's window at two and the cooker at four. I can manage you as well, if you'd just text me when you get places. And leave them.
MARLO (negative, slow): I can't have it be me again.
* Send the texts. It costs little, and he might sleep.
    @set lean = more
    PC (idle): Every time. Even the bath.
    > You send nine thousand messages saying "fine". They help with the sleeping. When your battery goes flat, a first-aid kit arrives on your doorstep.
* Say no, and walk him to the school nurse.
    @set lean = less
    PC (idle): Some things are you and some things are just wasps. I only told you half. I think you need somebody who knows the other half.
    > "Traitor" follows you all the way down the corridor. There is a lady called Joan on Wednesdays now, and for a month nobody comes round to yours.
    MARLO (thinking): Joan made me leave a gate open. Just open. We sat and looked at it. A cat came in.
MARLO (idle, away): I'm keeping page four, though. You're terrible on ladders.

== marlo_odds
@location HS_Lobby
@music playful
@PC left
@MARLO right
> At the vending machine, a bag of crisps is hanging from the end of the coil by one corner.
MARLO (idle): One in forty, that is. I've been counting other people's. It's one in forty for everybody.
PC (thinking): You sound disappointed.
MARLO (negative, away): I rang my sister at college, and asked how her fortune-teller knew. About the bath and the shoe. She doesn't remember making it.
MARLO (negative, side): She said, "Are you sure that was me?" She was eating <i>cereal</i>.
if ham = eaten
    MARLO (thinking): I think I've known since the ham, really. Ollie's ten now. He does judo. It was just doctors, wasn't it?
if ham = river
    MARLO (thinking): We put a whole ham on a bus. Ollie's ten now, he does judo, and I still feel sick when I find a pound.
PC (idle): You were five, and you wanted to help.
MARLO (idle, away): It was nice, though. Being the reason. Now I'm just somebody with one shoe.
MARLO (thinking, side): Do you want to do flap four? Now, quick, like a plaster? Or I could give it to you, and never know.
* Take it away, and keep it shut for him.
    @set flap = yours
    PC (idle): Give it here. If you ever want it, ask.
    > It weighs nothing at all. Across from you, a hand keeps patting the pocket where it was.
* Make him keep it until he isn't frightened of it.
    @set flap = his
    PC (idle): Not like a plaster. Open it on a day when you don't care what it says.
    MARLO (negative): That could be <i>decades</i>.
> Somebody thumps the machine, for the first time in their life. Nothing happens. The fist is looked at with interest.

== marlo_jam
@location CITY_Park
@music tender
@PC left
@MARLO right
> The forecast says thunder by teatime, and you have been asked to meet under the tallest tree in the park. Then, at once, you are both moved to the bandstand.
MARLO (idle): I'm not daft. I just wanted to have stood there.
MARLO (thinking): There's a place going on a weather ship. Six months, force ten, ladders everywhere. The form has to go tonight.
if lean = less
    MARLO (idle): I've filled it in. You let me be miserable once until I did something about it, and I've rather kept the habit.
    @set nerve = own
if lean = more
    MARLO (idle, away): I haven't filled it in. You've always been so good about being there. I don't really know what I'm like when you aren't.
    if flap = his
        MARLO (thinking, side): But I've had this thing in my pocket for two years, and last week it went through the wash, and I only thought: oh.
        @set nerve = own
    if flap = yours
        MARLO (negative, side): So I thought I'd see what flap four says, and go by that. You've got it. Would you read it out?
        @set nerve = none
> The sun has been on the bandstand roof all afternoon. Out comes the fortune-teller, as soft as a hanky. The jam on flap four has turned to a kind of varnish, and lifts off in one piece.
if nerve = own
    MARLO (idle): I'm going, whatever it says. I'd just like to hear the end.
    > In purple felt pen, it says: YOUR FRIEND WILL. That is all. She must have been called in for tea.
    MARLO (idle, slow): Twelve years. I wore a <i>helmet</i>.
    MARLO (thinking): There's a bit of room after it. Have you got a pen?
    * Write: BE ON THE QUAY WHEN YOU GET BACK.
        @ending good
        MARLO (idle): You can't know that.
        PC (idle): No. I'll just have to do it.
    * Write: TELL YOU SOMETHING ONE DAY. Fold it shut.
        @ending romance
        MARLO (thinking, slow): Is it a wasp sort of something?
        PC (idle, away): It's more of a ham.
        MARLO (idle): A big one? I think I could take a ham, in a few years. I wouldn't even put it on a bus.
if nerve = none
    > In purple felt pen, it says: YOUR FRIEND WILL. That is all. Across the bench, a pair of eyes is screwed shut.
    MARLO (negative): Well? Does it say I should go?
    * Make up the rest. He needs that ship.
        @ending bad
        PC (idle): "Your friend will wave you off." There. It's fate.
        MARLO (idle): Really? Oh, thank goodness. Can I see?
        @music sad
        > It is looked at for a long time, and turned over, in case.
        MARLO (negative, slow): Even she didn't do it on <i>purpose</i>.
    * Read him what it says.
        @ending unfinished
        PC (idle): It just stops, Marlo. She never finished it.
        MARLO (thinking, away): Then I'd better wait, hadn't I? Until it's clearer.
        > The last post goes at half past five. You both watch the van.
