/*
 * Asks the back-end for the selected child's tooth statuses; the answer comes back through an
 * event and is logged only while this component is enabled.
 */
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Backend;

/// <summary>A developer's button that writes the selected child's tooth statuses to the log.</summary>
public sealed class toothstusttest : Component
{
    public void toothstat()
    {
        Log.Debug("按下了");
        BackServer.GetInstance().PostTo_SelectInfo("selectToothStatus", RequestBody.ForChild(SceneInfoSync.Instance.TikloerId));
        Log.Debug("完毕");
    }

    protected override void OnEnabled()
    {
        Log.Debug("牙齿状态录入");
        BackServer.GetInstance().OnSelectToothStatus += GetToothStatus;
    }

    /// <summary>
    /// Undoes OnEnabled's subscription; otherwise enabling again would log each reply twice.
    /// </summary>
    protected override void OnDisabled() => BackServer.GetInstance().OnSelectToothStatus -= GetToothStatus;

    void GetToothStatus(AlltoothStatusArray statuses) => statuses.WriteToLog();
}
