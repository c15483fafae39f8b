/*
 * Small JSON strings go into the order records and the tests check what comes out. IngredientData
 * reads one list of numbers, InitLevelAnswer turns config rows into one question through the
 * shared Build helper, and ListEquals compares two lists. A build that fails gives null and logs
 * an error instead of throwing.
 */
using Orvix.Games.Dapplo;

namespace Orvix.Tests;

/// <summary>The order records, the building of a question from its rows, and the recipe comparison.</summary>
public class DapploDataTests
{
    /// <summary>
    /// The numbers are id, count, size and seasoning. The name leaves the count out, so [7,2,-1,3]
    /// is named 7_-1_3; a list of three or five numbers leaves the defaults 0, 1, -1, -1 and an
    /// empty name.
    /// </summary>
    [Theory]
    [InlineData("[7,2,-1,3]", 7, 2, -1, 3, "7_-1_3")]
    [InlineData("[4,1,0,-1]", 4, 1, 0, -1, "4_0_-1")]
    [InlineData("[7,2,-1]", 0, 1, -1, -1, "")]
    [InlineData("[1,2,3,4,5]", 0, 1, -1, -1, "")]
    public void Only_a_list_of_four_numbers_fills_an_item_and_its_name(string numbers, int id, int count, int size, int seasoning, string name)
    {
        var item = new IngredientData(Json.ReadList<int>(numbers));
        Assert.Equal((id, count, size, seasoning, name), (item.id, item.count, item.size, item.seasoningId, item.name));
    }

    /// <summary>
    /// The comparison is not symmetric: [1,2,2] equals [1,2,3] because the lengths match and the
    /// second holds both 1 and 2, but the other way round the 3 is not found.
    /// </summary>
    [Theory]
    [InlineData("[0,17,23]", "[23,0,17]", true)]
    [InlineData("[1,2,2]", "[1,2,3]", true)]
    [InlineData("[1,2,3]", "[1,2,2]", false)]
    [InlineData("[1,2]", "[1,2,2]", false)]
    [InlineData("[]", "[]", true)]
    public void Lists_are_equal_by_count_and_by_what_the_first_holds(string one, string another, bool equal) =>
        Assert.Equal(equal, MathToolss.ListEquals(Json.ReadList<int>(one), Json.ReadList<int>(another)));

    [Fact]
    public void A_row_of_dishes_gives_each_dish_its_toppings_cheese_and_side_dishes_and_names_it_by_its_toppings()
    {
        // Entries match by position: the first dish takes [17,19], cheese 2 and side dish 5, and
        // the second takes no toppings, cheese 1 and two side dishes. The second row becomes a
        // separate entry in datas.
        var data = Build(new DapploLevelTypeConfig
        {
            stapleFoodArrary = "[[4,1,0,-1],[3,2,2,-1]]",
            entreeArrary = "[[17,19],[]]",
            cheeseTypeArrary = "[2,1]",
            contornoArrary = "[[5],[1,6]]",
        }, new DapploLevelTypeConfig { ingredientArrary = "[[1,1,-1,0]]" })!;
        Assert.Equal(2, data.datas.Count);
        var (first, second) = (data.datas[0].stapleFoods[0], data.datas[0].stapleFoods[1]);
        Assert.Equal(("4_0_-1_17_19", 2, "5"), (first.name, first.cheese, string.Join(",", first.contornoIds)));
        Assert.Equal(("3_2_-1", 2, 1), (second.name, second.stapleFood.count, second.cheese));
        Assert.Empty(data.datas[0].ingredients);
        Assert.Equal("1_-1_0", data.datas[1].ingredients.Single().name);
        Assert.Equal(-1, data.newFindingsIndex);
    }

    [Fact]
    public void A_row_without_toppings_or_cheese_keeps_the_defaults()
    {
        var dish = Build(new DapploLevelTypeConfig { stapleFoodArrary = "[[3,1,2,-1]]" })!.datas[0].stapleFoods.Single();
        Assert.Equal(("3_2_-1", 1, 0, 0), (dish.name, dish.cheese, dish.entreeIds.Count, dish.contornoIds.Count));
    }

    /// <summary>
    /// The first case has two dishes but one topping list; the second has a valid dish, and its
    /// unreadable ingredient text still costs the whole question.
    /// </summary>
    [Theory]
    [InlineData("[[1,1,0,-1],[2,1,0,-1]]", "[[0]]", "")]
    [InlineData("[[1,1,0,-1]]", "", "not json")]
    public void A_short_topping_list_or_unreadable_text_builds_no_question_and_says_why(string staples, string entrees, string items)
    {
        using var app = TestApp.Bare();
        app.ExpectError("InitLevelAnswer ");
        Assert.Null(Build(new DapploLevelTypeConfig { stapleFoodArrary = staples, entreeArrary = entrees, ingredientArrary = items }));
    }

    static DapploLevelData? Build(params DapploLevelTypeConfig[] rows) => new DapploLevelInfo().InitLevelAnswer(null!, [.. rows]);
}
