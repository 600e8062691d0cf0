/*
 * Ties the match's controller to the scene: Build creates it, OnStart hands it this script through
 * init for the camera and the loading layer, and onReceiveData forwards the messages.
 */
namespace Morvatch.Client.Battle.Online;

/// <summary>The scene of one online match. It starts the battle's controller and hands it every message.</summary>
public sealed class BattleSceneScript : BaseMonoScript
{
    private const float ReconnectDelay = 0.05f;

    public BattleGameScript battleGameScript = null!;

    public override void onReceiveData(ReceiveBaseDM data)
    {
        // A lost connection covers the board at once and calls getConfigDataInvoke 0.05 seconds
        // later; the message still goes on to the base class and the controller.
        if (data.c == Globals.COMMAND_DISCONNECT)
        {
            loadingLayer.setConnecting();
            loadingLayer.show();
            CallLater(nameof(getConfigDataInvoke), ReconnectDelay);
        }

        base.onReceiveData(data);
        battleGameScript.onReceiveData(data);
    }

    protected override Node Build() => battleGameScript = Node.With<BattleGameScript>();

    protected override void OnStart()
    {
        backGroundSound.SwitchTo(BackGroundSound.BattleMusic);
        popupConnectionError.initPopup(allSound);
        battleGameScript.init(this);
        if (DebugTools.BattleDebugPanel.IsIncluded)
            battleGameScript.Hud.Holding(Node.With(new DebugTools.BattleDebugPanel(battleGameScript)));
    }
}
