/*
 * Turns the order rows of one question into playable data: each row becomes one round, in row
 * order, with its dishes and single items parsed from JSON text. The dish columns are parallel
 * lists, joined by position.
 */
namespace Orvix.Games.Dapplo;

/// <summary>A level of the chef game. A question's orders are copied from its rows; nothing is drawn at random.</summary>
public sealed class DapploLevelInfo : QuestionLevelInfo
{
    /// <summary>Not used: the game plays question by question.</summary>
    public List<DapploLevelData> levelDatas = [];

    public DapploLevelData? InitLevelAnswer(DapploModel model, List<DapploLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new DapploLevelData();
        foreach (var row in rows)
        {
            var round = new DapploRoundData();
            if (row.stapleFoodArrary.Length > 0)
            {
                var staples = Json.ReadList<List<int>>(row.stapleFoodArrary);
                var entrees = ListOf<List<int>>(row.entreeArrary);
                var cheeses = ListOf<int>(row.cheeseTypeArrary);
                var contorni = ListOf<List<int>>(row.contornoArrary);
                foreach (var (k, staple) in staples.Index())
                {
                    var dish = new StapleFoodData { stapleFood = new IngredientData(staple) };
                    // An empty column leaves the dish's default, such as cheese 1. A filled one
                    // needs an entry for every staple, because an index k past its end throws.
                    if (entrees.Count > 0) dish.entreeIds = entrees[k];
                    if (cheeses.Count > 0) dish.cheese = cheeses[k];
                    if (contorni.Count > 0) dish.contornoIds = contorni[k];
                    round.stapleFoods.Add(dish);
                }
            }
            if (row.ingredientArrary.Length > 0)
            {
                round.ingredients.AddRange(Json.ReadList<List<int>>(row.ingredientArrary).Select(item => new IngredientData(item)));
            }
            levelData.datas.Add(round);
        }
        return levelData;
    });

    /// <summary>
    /// Empty text becomes an empty list without reaching the JSON reader, so the caller can tell an
    /// unused column by its Count of 0.
    /// </summary>
    static List<T> ListOf<T>(string text) => text.Length == 0 ? [] : Json.ReadList<T>(text);
}
