/*
 * Kit.Glyph lower-cases a member's name to find its sprite: Gear loads "common/icons/gear".
 */
namespace Orvix.Shell;

/// <summary>The white glyphs in content/common/art/icons.</summary>
public enum Icon
{
    Back, Next, Play, Pause, Again, Home, Gear, Close, Check, Grid, Help, Music,
    Sound, Delete, Expand, Bulb, Clock, Lock, Eye, Folder, Shield, Document, Undo, Shuffle,
}
