namespace Tuckaway.Templates.Popups;

/// <summary>What opens over a level. Each is at most 1040 wide and 1700 tall, and so serves both layouts.</summary>
public static class PopupTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(TemplateKeys.WinScreen, WinTemplate.Create);
        catalog.AddTemplate(TemplateKeys.LosePopup, LoseTemplate.Create);
        catalog.AddTemplate(TemplateKeys.PausePopup, PauseTemplate.Create);
        catalog.AddTemplate(TemplateKeys.BadgeTutorPopup, BadgeTutorTemplate.Create);
        catalog.AddTemplate(TemplateKeys.ConfirmationPopup, MessageTemplates.Confirmation);
        catalog.AddTemplate(TemplateKeys.NotificationPopup, MessageTemplates.Notification);
        catalog.AddTemplate(TemplateKeys.TapToContinuePopup, MessageTemplates.TapToContinue);
    }
}
