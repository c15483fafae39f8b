namespace Orvix.Games.Dapplo;

/// <summary>The questions' clips by "level_index", the first of a key winning. Nothing asks for it.</summary>
public sealed class DapploResManager : TazuMonoSingleton<DapploResManager>
{
    public List<DapploTimuAudioInfo> timuAudioInfos = [];

    public IReadOnlyDictionary<string, AudioClip?> timuAudioClipDic => field ??=
        timuAudioInfos.DistinctBy(KeyOf).ToDictionary(KeyOf, info => info.audioClip);

    static string KeyOf(DapploTimuAudioInfo info) => $"{info.level}_{info.timuIndex}";
}
