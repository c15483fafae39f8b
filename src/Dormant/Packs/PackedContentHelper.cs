namespace Orvix.Dormant;

/// <summary>Reads a file of the packed content over several frames, and hands its text on.</summary>
public sealed class PackedContentHelper : TazuMonoSingleton<PackedContentHelper>
{
    public void LoadResource(string relativePath, Action<string> OnLoadComplete) => Run(Loading(relativePath, OnLoadComplete));

    IEnumerable<Wait> Loading(string relativePath, Action<string> onLoadComplete)
    {
        var root = PathUtility.GetPackedContentPath();
        var file = ZipEntryNames.Resolve(root, relativePath);
        if (file == null)
        {
            Log.Error("打包资源加载错误，path:" + relativePath + " error:" + "the path leads outside the packed content");
            yield break;
        }
        var request = Task.Run(() => File.ReadAllText(file));
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully) onLoadComplete(request.Result);
        else Log.Error("打包资源加载错误，path:" + relativePath + " error:" + request.Exception!.GetBaseException().Message);
    }
}
