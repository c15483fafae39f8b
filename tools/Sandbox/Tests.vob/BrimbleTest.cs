using Orvix.Engine;
using Orvix.Games.Brimble;

namespace Tests.vob;

/// <summary>A place-holder for a grid of the block puzzle's cells; it does nothing.</summary>
public sealed class BrimbleTest : Component
{
    public int level = 1;
    public int thisHang;
    public int thisLie;
    public int thisGeiziCount;
    public Template<Node>? gezi_pre;
    public Node? geziParent;
    public Dictionary<string, BrimGeZi> geziDic = [];
}
