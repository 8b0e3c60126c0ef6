/*
 * Registers the battle scene and the gold popup as builder functions. Scene creates the GamePlay
 * component first and fills its fields while it nests the objects: an assignment inside an
 * argument list both stores a part and places it. Canvas does the same for the interface, and Pool
 * names the templates for tops, bars, effects and pick-ups.
 */
using Milvet.Content.Look;
using Milvet.Content.Models;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Battle;

/// <summary>The battle scene and the popup that opens over it.</summary>
public static class BattleContent
{
    public static void AddTo(ResourceLibrary library)
    {
        library.AddScene(SceneNames.Battle, Scene);
        library.AddTemplate("PopUpPools/UI_Popup_GoldGet_Result", ResultScreen.GoldPopup);
    }

    // The camera comes before the canvas, so that it has moved by the time the bars and arrows follow it.
    static SceneObject[] Scene()
    {
        var (game, roster) = (new GamePlay(), new PlayerManager());
        var camera = new SceneObject("Camera",
            game.worldCamera = new() { FieldOfView = 48, SkyTop = Theme.SkyTop, SkyBottom = Theme.SkyBottom },
            roster.playerCamera = new() { Pitch = 47, StartingDistance = 22 });
        // The canvas and the camera are built before the list below, because gamePlayUIHelper
        // copies uiCamera, worldCamera and uiCanvas from the game when it is created. Built later,
        // those would still be unset.
        var canvas = Canvas(game).Bind(out game.uiCanvas).Bind(out game.uiCamera);

        return
        [
            new("GamePlay", game,
                game.gamePlayDatas = new(),
                game.playerManager = roster,
                game.itemManager = new(),
                game.gameEffectManager = new(),
                game.gamePlayUIHelper = new() { uiCamera = game.uiCamera, worldCamera = game.worldCamera, uiCanvas = game.uiCanvas }),
            new(GamePlay.PoolName, Pool()),
            game.staticObjectsTransform = new("StaticObjects", Arena.Build(out game.mapManager)),
            game.dynamicObjectsTransform = new("DynamicObjects",
                game.playersTransform = new("Players"),
                game.itemsTransform = new("Items"),
                game.gameEffectsTransform = new("GameEffects")),
            camera,
            canvas,
        ];
    }

    static ObjectPool Pool()
    {
        var pool = new ObjectPool().Add("Player", PlayerTemplate.Build).Add("HPSlider", PlayerTemplate.HpBar);
        Effects.AddTo(pool);
        FieldItems.AddTo(pool);
        return pool;
    }

    static SceneObject Canvas(GamePlay game)
    {
        // OnScreenControls and Hud fill different fields of this one component: the first the dash
        // button's faces, the second the boards and the timer. Only Hud.Build puts it into an
        // element, so both need the same instance.
        var hud = new UI_InGame();
        return FittedCanvas("BattleCanvas", CanvasOrder.Scene,
            game.UI_Players = game.uiPlayers = Element("UI_Players"),
            Element("OffScreenIndicator", game.OffScreenIndicator = new(Hud.RivalArrow)),
            OnScreenControls.Build(hud).Bind(out game.onScreenControls),
            StartPanel.Build().Bind(out game.uiInGameStart),
            Hud.Build(hud).Bind(out game.uiInGame),
            ResultScreen.Build().Inactive().Bind(out game.uiInGameResult));
    }
}
