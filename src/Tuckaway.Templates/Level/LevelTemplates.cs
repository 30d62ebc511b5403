using Tuckaway.Art.Levels;

namespace Tuckaway.Templates.Level;

/// <summary>The level's scene, what lies over its picture, and every location's level under that location's name.</summary>
public static class LevelTemplates
{
    public static void AddTo(AssetCatalog catalog, string contentDirectory)
    {
        catalog.AddScene(StartMissionCommand.GAME_PLAY_SCENE, GameplayScene.Create);
        catalog.AddTemplate(TemplateKeys.ClassicHud, Hud.Classic);
        catalog.AddTemplate(TemplateKeys.ColoringHud, Hud.Coloring);
        catalog.AddTemplate(TemplateKeys.ObjectCell, ObjectCell.Create);
        catalog.AddTemplate(TemplateKeys.TutorialPointer, TutorialPointer.Create);
        foreach (var entry in LevelTable.Read(contentDirectory))
        {
            catalog.AddTemplate(entry.Name, () => LevelTree.Draw(entry), LevelTree.Build);
        }
    }
}
