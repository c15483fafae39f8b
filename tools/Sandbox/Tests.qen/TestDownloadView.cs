using System.Text;
using Orvix.Engine;
using Orvix.Game.Screens;
using Orvix.Sandbox;

namespace Tests.qen;

/// <summary>
/// Tries an object store from inside the app: uploads the text it shows, downloads the published game config into the
/// data folder and shows it, and checks that a small record survives JSON. Its settings come from the environment, or
/// from a stand-in store that the sandbox starts.
/// </summary>
public sealed class TestDownloadView : OZBaseView
{
    public const string UploadKey = "orvix/zelth/代码上传测试.txt";
    public const string FileName = "GameConfig.txt";

    static readonly PerRun<Config?> Given = new(() => null);

    public delegate void CallBack();
    public delegate void CallBack<T>(T arg1);
    public delegate void CallBack<T, X>(T arg1, X arg2);
    public delegate void CallBack<T, X, Y>(T arg1, X arg2, Y arg3);
    public delegate void CallBack<T, X, Y, Z>(T arg1, X arg2, Y arg3, Z arg4);

    public Button? uploadBtn;
    public Button? downloadBtn;
    public Button? clearBtn;
    public Text? content;
    public Text? tipText;
    public StorageClient? storageClient;

    /// <summary>The settings of this run: the environment's, unless the sandbox has started a stand-in.</summary>
    public static Config Settings
    {
        get => Given.Value ??= Config.FromEnvironment();
        set => Given.Value = value;
    }

    public static string LocalFolder => Path.Combine(DataFolder.Path, "File");

    public void OnClickUploadBtn() => PutObjWithString(UploadKey, content?.Value ?? "");

    public void OnClickClearBtn() => SetTexts("", "");

    public void OnClickDownloadBtn()
    {
        SetTexts("", "");
        var localPath = Path.Combine(LocalFolder, FileName);
        if (Settings.Missing() is { } missing)
        {
            EngineLog.Error($"Download Error:The setting {missing} is missing.");
            return;
        }
        var address = StorageClient.ObjectAddress(Settings.EndPoint!, Settings.Bucket!, LocalObjectStore.GameConfigKey);
        LoadAssetsForServer(address.ToString(), FileName, () => SetTexts(File.ReadAllText(localPath), "下载完成！"));
    }

    /// <summary>Uploads a text, blocking the frame until the store has answered.</summary>
    public void PutObjWithString(string fileName, string fileContent)
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(fileContent));
        try
        {
            storageClient!.PutObject(Settings.Bucket ?? "", fileName, stream);
            EngineLog.Info("字符串上传成功");
        }
        catch (Exception fault)
        {
            EngineLog.Error("字符串数据上传错误：" + fault);
        }
    }

    public void LoadAssetsForServer(string uri, string fileName, CallBack action) => Run(LoadAssetsForServer(new Uri(uri), fileName, action));

    /// <summary>Waits for the answer over frames; only a successful one is saved, over the old file.</summary>
    public IEnumerable<Wait> LoadAssetsForServer(Uri request, string fileName, CallBack action)
    {
        var client = storageClient!;
        var answer = Task.Run(async () =>
        {
            using var response = client.Get(request);
            return (Status: (int)response.StatusCode, response.ReasonPhrase, Body: await response.Content.ReadAsByteArrayAsync());
        });
        yield return Wait.Until(() => answer.IsCompleted);
        if (!answer.IsCompletedSuccessfully)
        {
            EngineLog.Error("Download Error:" + answer.Exception!.GetBaseException().Message);
            yield break;
        }
        var (status, reason, body) = answer.Result;
        if (status is < 200 or > 299)
        {
            EngineLog.Error($"Download Error:{status} {reason}");
            yield break;
        }
        SaveFile(body, LocalFolder, fileName, action);
    }

    public void SaveFile(byte[] res, string savePath, string fileUrl, CallBack action)
    {
        Directory.CreateDirectory(savePath);
        SafeFile.Write(Path.Combine(savePath, fileUrl), res);
        action();
    }

    protected override void InitView()
    {
        base.InitView();
        if (downloadBtn != null) downloadBtn.Clicked += OnClickDownloadBtn;
        if (clearBtn != null) clearBtn.Clicked += OnClickClearBtn;
        if (uploadBtn != null) uploadBtn.Clicked += OnClickUploadBtn;
        storageClient = new StorageClient(Settings);
        var written = new TestJson(1, "小明", 20.34f, 30, new Dictionary<string, float> { ["a"] = 3.4f });
        var text = Json.Write(written);
        EngineLog.Info("a : " + text);
        var read = Json.Read<TestJson>(text)!;
        EngineLog.Info("b.money : " + read.money);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        storageClient?.Dispose();
    }

    void SetTexts(string shown, string tip)
    {
        if (content != null) content.Value = shown;
        if (tipText != null) tipText.Value = tip;
    }
}
