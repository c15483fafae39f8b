namespace Orvix.Dormant;

/// <summary>Lets every package go when the app announces a change of scene ("changeScene").</summary>
public sealed class TazuSceneManager : TazuMonoSingleton<TazuSceneManager>
{
    protected override void OnAwakeBefore()
    {
        base.OnAwakeBefore();
        EventManager.AddListener<string>(TazuEventType.changeScene, OnChangeScene);
    }

    protected override void OnOnDestroyBefore()
    {
        EventManager.RemoveListener<string>(TazuEventType.changeScene, OnChangeScene);
        base.OnOnDestroyBefore();
    }

    void OnChangeScene(string scene) => AssetPackManager.ClearAssetPacks();
}
