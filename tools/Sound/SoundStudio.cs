using System.Runtime.ExceptionServices;

namespace Orvix.Sound;

/// <summary>Turns the sound recipes of a content folder into Ogg files. The format is in docs/sounds.md.</summary>
public static class SoundStudio
{
    /// <summary>Renders every sound of the folder's *.sound files to NAME.ogg beside them, and reports a line for each.</summary>
    /// <exception cref="RecipeException">A recipe is faulty or could not be rendered.</exception>
    public static void Render(string audioFolder, TextWriter report)
    {
        var files = Directory.GetFiles(audioFolder, "*.sound").Order(StringComparer.Ordinal);
        var recipes = files.SelectMany(RecipeReader.Read).ToList();
        if (recipes.GroupBy(recipe => recipe.Name).FirstOrDefault(group => group.Count() > 1) is { } twins)
        {
            throw twins.Last().Heading.Error($"there is already a sound named '{twins.Key}'");
        }

        var lines = new string[recipes.Count];
        try
        {
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.For(0, recipes.Count, cores, i => lines[i] = Render(recipes[i], audioFolder));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        Array.ForEach(lines, report.WriteLine);
    }

    static string Render(Recipe recipe, string folder)
    {
        var file = new FileInfo(Path.Combine(folder, recipe.Name + ".ogg"));
        try
        {
            var track = Mixer.Mix(recipe);
            OggFile.Write(track, file.FullName);
            var (loudness, peak) = (Decibels.Of(Mixer.LoudnessOf(track, recipe.Kind)), Decibels.Of(track.Peak));
            return FormattableString.Invariant(
                $"{file.Name,-28} {track.Seconds,6:F2} s {loudness,6:F1} dB, peak {peak,5:F1} {file.Length / 1024,4} KB");
        }
        catch (IOException failure)
        {
            throw recipe.Heading.Error(failure.Message);
        }
    }
}
