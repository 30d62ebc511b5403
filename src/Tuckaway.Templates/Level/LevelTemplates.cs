namespace Tuckaway.Templates.Level;

/// <summary>The level's scene and what lies over its picture.</summary>
public static class LevelTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddScene(StartMissionCommand.GAME_PLAY_SCENE, GameplayScene.Create);
        catalog.AddTemplate(TemplateKeys.ClassicHud, Hud.Classic);
        catalog.AddTemplate(TemplateKeys.ColoringHud, Hud.Coloring);
        catalog.AddTemplate(TemplateKeys.ObjectCell, ObjectCell.Create);
        catalog.AddTemplate(TemplateKeys.TutorialPointer, TutorialPointer.Create);
    }
}
