using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Realty;

/// <summary>What changes about a house: its value, and the mess against which its cleaning is measured.</summary>
public sealed class RealtyHouseInfoData
{
    /// <summary>The comfort of a house that is as dirty as it was found.</summary>
    public const float MaxDirtDiscomfort = -100;

    private static readonly SigmoidEvaluator DirtCurve = new(Vector2.Zero, Vector2.One, -0.599f);

    public RealtyHouseInfoData(RealtyHouseTemplate template) => ResetData(template);

    public RealtyHouseInfoData(RealtyHouseInfoSaveModel record) =>
        (IsNewHouse, CurrentCost, StartDirtCount, StartGarbageCount) = record;

    /// <summary>Not played since the game began or the house was last sold.</summary>
    public bool IsNewHouse { get; private set; }

    /// <summary>What the house sells for.</summary>
    public int CurrentCost { get; private set; }

    public int StartDirtCount { get; private set; }
    public int StartGarbageCount { get; private set; }

    /// <summary>The comfort at the last appraisal, within the template's bounds.</summary>
    public float TotalComfort { get; private set; }

    /// <summary>The share of the value that is the building's.</summary>
    public float HousePrice { get; private set; }

    /// <summary>The share of the value that is the placed items'.</summary>
    public float ItemsPrice { get; private set; }

    public void ResetData(RealtyHouseTemplate template) => (IsNewHouse, CurrentCost) = (true, template.PriceRange.Min);

    public void RecordFirstVisit(HouseSurvey survey) =>
        (IsNewHouse, StartDirtCount, StartGarbageCount) = (false, survey.Dirt, survey.Garbage);

    /// <summary>From 0 for a clean house to 1 for one as dirty as on the first visit.</summary>
    public float GetDirtAndGarbageCoefficient(int dirtCount, int garbageCount)
    {
        var start = (float)StartDirtCount + StartGarbageCount;
        return start <= 0 ? 0 : DirtCurve.Evaluate(Math.Clamp((dirtCount + garbageCount) / start, 0, 1));
    }

    /// <summary>Values the house: comfort picks a point of the price range, and the items add their price.</summary>
    public void Appraise(RealtyHouseTemplate template, HouseSurvey survey)
    {
        var (min, max, prices) = (template.MinComfortCoefficient, template.MaxComfortCoefficient, template.PriceRange);
        var discomfort = GetDirtAndGarbageCoefficient(survey.Dirt, survey.Garbage) * MaxDirtDiscomfort;
        var comfort = survey.ItemsComfort + (survey.SurfaceComfort + discomfort);
        TotalComfort = comfort < min ? min : Math.Min(comfort, max);

        var span = Math.Abs(min) + max;
        var share = Math.Clamp((Math.Abs(min) + TotalComfort) / span, 0, 1);
        var housePrice = span > 0
            ? (int)MathF.Ceiling(share * ((float)prices.Max - prices.Min) + prices.Min)
            : template.StartPrice;
        (CurrentCost, HousePrice, ItemsPrice) = (survey.ItemsCost + housePrice, housePrice, survey.ItemsCost);
    }

    public RealtyHouseInfoSaveModel GetSaveModel() => new(IsNewHouse, CurrentCost, StartDirtCount, StartGarbageCount);
}
