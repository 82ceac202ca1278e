using System.Globalization;
using FreshCoat.Engine.Localization;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>One job, on offer or under way, and the person whose house it is.</summary>
public sealed class WorkLocationController
{
    private const int NamesOfEachKind = 9;

    private readonly WorkLocationTemplate _template;
    private readonly PlayerWorkController _work;
    private string _ownerName;
    private string _ownerSurname;

    /// <summary>The owner's names are text keys; unless both are given, both are drawn.</summary>
    public WorkLocationController(
        WorkLocationTemplate template, PlayerWorkController work, string ownerName = "", string ownerSurname = "")
    {
        (_template, _work, _ownerName, _ownerSurname) = (template, work, ownerName, ownerSurname);
        if (ownerName is "" || ownerSurname is "")
            GenerateOwnerName();
    }

    public WorkQuestTemplate QuestTemplate => ModelsData.QuestTemplates[_template.WorkQuest];

    public WorkLocationTemplate GetTemplate() => _template;

    /// <summary>The owner's name and surname, in the order that the current language puts them.</summary>
    public string GetOwnerLocalizedName() => string.Format(
        CultureInfo.InvariantCulture,
        Translations.Get("work-owner_name"),
        Translations.Get(_ownerName),
        Translations.Get(_ownerSurname));

    public void GenerateOwnerName()
    {
        var gender = Chance.Fraction() >= 0.5f ? "man" : "woman";
        _ownerName = $"name_{gender}_gen_{Chance.Whole(1, NamesOfEachKind)}";
        _ownerSurname = $"surname_{gender}_gen_{Chance.Whole(1, NamesOfEachKind)}";
    }

    public void GoToWorkLocation() => _work.GoTo(this);

    public WorkLocationSaveModel GetSaveModel() => new(_template.Id, _ownerName, _ownerSurname);
}
