using Tests.qen;

namespace Orvix.Sandbox;

/// <summary>The storage tester's scene: three buttons, the text that goes up or comes down, and a status line.</summary>
public static class StorageScene
{
    public const string PresetText = "你好，存储！这是思维乐园的上传测试。";

    public static Node Build()
    {
        var view = new TestDownloadView
        {
            uploadBtn = SandboxKit.Button("upload", "上传", -420, 300, "leaf"),
            downloadBtn = SandboxKit.Button("download", "下载", 0, 300, "sky"),
            clearBtn = SandboxKit.Button("clear", "清空", 420, 300, "berry"),
            content = SandboxKit.Label("content", PresetText, 0, 0, 36),
            tipText = SandboxKit.Label("tip", "", 0, -300, 44),
        };
        view.content.Wraps = true;
        view.content.Node.Size = new Vector2(1600, 400);
        return SandboxKit.Screen("存储测试", view.uploadBtn, view.downloadBtn, view.clearBtn, view.content, view.tipText,
            new Node("parent")).And(view);
    }
}
