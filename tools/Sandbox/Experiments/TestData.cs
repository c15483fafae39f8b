/// <summary>Records with a table by age, built once from the list as it was then.</summary>
public sealed class TestData
{
    public int id;
    public List<TestData2> testdatas = [];
    public Dictionary<string, TestData2>? mDic;

    public Dictionary<string, TestData2> dic => mDic ??= testdatas
        .GroupBy(data => data.age.ToString()).ToDictionary(group => group.Key, group => group.First());
}

public sealed class TestData2
{
    public int age;
}
