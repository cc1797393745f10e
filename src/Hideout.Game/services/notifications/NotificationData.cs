namespace Hideout.Game;

/// <summary>One reminder, set in the scene: its channel, its fire day and time, its texts and looks.</summary>
public sealed class NotificationData
{
    public int id;
    public string name = "";
    public int addDay;
    public int notiHour;
    public int notiMinute;
    /// <summary>Text keys of the title and the line, or the texts themselves when the tables lack them.</summary>
    public string keyword_Title = "";
    public string keyword_Desc = "";
    public string smallIcon = "";
    public string largeIcon = "";
    public Color color = Color.white;
}
