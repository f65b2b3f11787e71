namespace Cloudstep;

/// <summary>Which of the three action buttons the settings window shows.</summary>
public sealed class UISettingData : UIWindowData
{
    public bool isShowRestart;
    public bool isShowResult;
    public bool isShowHome;
}
