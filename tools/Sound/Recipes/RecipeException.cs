namespace Orvix.Sound;

/// <summary>A fault in a sound recipe. Its message starts with the file and line.</summary>
public sealed class RecipeException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
