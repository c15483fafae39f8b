/*
 * One animation text serves every house: GorvanKit.Generate loops over Vegetables and writes Text
 * unchanged, apart from its line endings, to a rig file for each name.
 */
namespace Orvix.Dev.Gorvan;

/// <summary>The animations that every vegetable house shares: its four pictures have the same bones.</summary>
static class HouseRig
{
    /// <summary>
    /// Each name becomes part of a file name, as radish gives house-radish.rig, so renaming one
    /// renames the file that is written.
    /// </summary>
    public static readonly string[] Vegetables = ["radish", "pumpkin", "cabbage", "onion"];

    /// <summary>
    /// Poses are matched where animations meet. The looping ones end on the values they start with,
    /// and open ends with the door at 0.12, peek at 0 0 and paw at -20, just where idle3 begins;
    /// changing one side alone would make a visible jump. No key lies past the length after an
    /// animation's name, though empty has its last key at 1.2 of 1.4.
    /// </summary>
    public const string Text = """
        # A vegetable house. Shut, an empty house and a rabbit's look alike.

        # Shut: breathes and sways its leaves. Loops.
        animation idle2 3
          scale house  0: 1 1 | 1.5: 1.02 0.98 | 3: 1 1
          turn  leaves 0: 0 | 0.8: 5 | 1.6: -4 | 2.4: 2 | 3: 0
          scale shadow 0: 1 1 | 1.5: 1.02 1 | 3: 1 1

        # Found: the door stands open and the rabbit waves. Loops.
        animation idle3 1.6
          scale door   0: 0.12 1
          show  peek   0: 1
          move  peek   0: 0 0 | 0.8: 0 -4 | 1.6: 0 0
          turn  paw    0: -20 | 0.4: 25 | 0.8: -20 | 1.2: 25 | 1.6: -20
          turn  leaves 0: 0 | 0.8: 4 | 1.6: 0

        # The door swings open and the rabbit pops up into the found pose.
        animation open 0.6
          scale door   0: 1 1 | 0.3: 0.12 1
          show  peek   0: 0 | 0.2: 1
          move  peek   0.2: 0 30 | 0.45: 0 -6 | 0.6: 0 0
          turn  paw    0.45: 0 | 0.6: -20
          scale house  0: 1 1 | 0.15: 1.06 0.94 | 0.35: 0.97 1.03 | 0.6: 1 1

        # The door opens for a rabbit that runs in, and shuts behind it.
        animation welcome 0.8
          scale door   0: 1 1 | 0.2: 0.12 1 | 0.55: 0.12 1 | 0.8: 1 1
          scale house  0.55: 1 1 | 0.65: 1.04 0.96 | 0.8: 1 1

        # Nobody home: the door opens on the empty room and shuts again.
        animation empty 1.4
          scale door   0: 1 1 | 0.25: 0.12 1 | 0.9: 0.12 1 | 1.2: 1 1
          turn  leaves 0: 0 | 0.3: -12 | 0.6: 10 | 0.9: -6 | 1.2: 0

        # The rabbit jumps for joy in the open door. Loops.
        animation cheer 0.6
          scale door   0: 0.12 1
          show  peek   0: 1
          move  peek   0: 0 0 | 0.3: 0 -22 | 0.6: 0 0
          turn  paw    0: -40 | 0.3: 40 | 0.6: -40
          scale house  0: 1 1 | 0.3: 0.98 1.02 | 0.6: 1 1
          turn  leaves 0: -6 | 0.3: 6 | 0.6: -6
        """;
}
