namespace Test.qen;

/// <summary>Parts of a dressed character. Nothing uses it.</summary>
public enum SkinPart
{
    Body = 0,
    Touhua = 1,
    Glasses = 2,
    Hat = 3,
}
