/*
 * Fills two labels with text that the host supplies. Activation registers each piece through
 * ChannelPiece, and the host's answer reaches Show unless it is "-1", which hides the object
 * instead. With no label set, the answer goes nowhere.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Publisher.Channel;

/// <summary>Shows the name under which the channel lists the game.</summary>
public sealed class GameName() : ChannelPiece("SetGameName", "setEmail", "游戏名字修改")
{
    public Label? EmailNum { get; set; }

    public override void Reset()
    {
        base.Reset();
        EmailNum ??= Owner.Find<Label>();
    }

    protected override void Show(string value) => EmailNum?.Text = value;
}

/// <summary>Shows the channel's support mailbox.</summary>
public sealed class EmailManager() : ChannelPiece("SetEmail", "setEmail", "邮箱检测器已就绪")
{
    public Label? EmailNum { get; set; }

    /// <summary>
    /// Unlike GameName, this replaces a label that was already set.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        EmailNum = Owner.FindBelow<Label>();
    }

    protected override void OnActivated()
    {
        Register();
        Owner.Find<Touchable>()?.IsOn = false;
    }

    protected override void Show(string value) =>
        EmailNum?.Text = $"客服邮箱：{value}{ProgramSettings.Current[SettingNames.SupportEmailDomain]}";
}
