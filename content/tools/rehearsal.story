# The story that the launcher's dialogue scenes and its story mode play. The game itself never reads it.
Story of QUINN

== rehearsal_kite
@location CITY_Park
@PC left
@QUINN right
> A kite is stuck in the tallest tree in the park. Somebody is glaring at it.
QUINN (thinking): It took me three weekends to build, and eleven seconds to lose.
* I'll climb up and get it.
    @set plan = climb
    PC (positive): Hold my bag. And my sandwich.
* Let's wait for the wind to bring it down.
    @set plan = wait
    PC: What goes up gets bored eventually.
QUINN: I'm Quinn. You're either very kind or very late for something.

== rehearsal_pier
@location CITY_Pier
@PC left
@QUINN right
QUINN: I mended it, [PCName]. It has more tape than paper now.
if plan = climb
    QUINN: I left in the hole your elbow made. It whistles.
if plan = wait
    QUINN: Four hours under a tree, and it was my best day all year.
QUINN (thinking, away): It really takes two to fly. Every Saturday, probably. For years.
* Then I'd better hold the string.
    @set relationship_successfull = true
    QUINN (positive): Run on three!
* I'm more of an indoor person.
    @set relationship_successfull = false
    QUINN (negative): Fair enough. Wave if you see it go past.
