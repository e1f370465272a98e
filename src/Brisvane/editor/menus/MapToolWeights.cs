/*
 * Shows and edits an array of weights that weightsOf looks up anew at each use, so the panel can
 * follow a change of board or level. Edits are written into that array, which must therefore be
 * the live one and not a copy. Fields and pictures are matched to the weights by index.
 */
namespace Brisvane;

/// <summary>A panel of weights: a picture and a field for each entry and, where they should add up, a total and a stacked bar.</summary>
public sealed class MapToolWeights(Func<int[]> weightsOf) : MapToolComponent
{
    public const int Whole = 100;

    private const float FaintAlpha = 0.2f;

    public readonly List<PictureView> ImageBlocks = [];
    public readonly List<InputField> InputBlockProb = [];
    public readonly List<Image> ImageGraphs = [];

    public Label? TextTotalProb;
    public CanvasGroup? groupGraph;

    public static float AlphaOf(int weight) => weight == 0 ? FaintAlpha : 1;

    public void Refresh()
    {
        foreach (var (index, weight) in weightsOf().Index())
        {
            (InputBlockProb[index].Text, ImageBlocks[index].Alpha) = (TextOf(weight), AlphaOf(weight));
        }

        CalculateGraph();
    }

    public void CalculateGraph()
    {
        var weights = weightsOf();
        // Summed as long, so that large typed weights cannot overflow the total.
        var total = weights.Sum(weight => (long)weight);
        TextTotalProb?.Text = $"{total}%";
        TextTotalProb?.Color = total == Whole ? Color.White : Red;
        groupGraph?.Alpha = total == Whole ? 1 : FaintAlpha;
        // The bar is redrawn just when the total is 100; otherwise it keeps its last shape and is
        // faint.
        for (int index = 0, reached = 0; total == Whole && index < ImageGraphs.Count; index++)
        {
            // Each image fills up to the running total: weights 50, 30 and 20 give 0.5, 0.8 and 1.
            reached += weights[index];
            (ImageGraphs[index].Enabled, ImageGraphs[index].Fill) = (weights[index] != 0, (float)reached / Whole);
        }
    }

    public void OnChangedInputText(int index)
    {
        weightsOf()[index] = AmountIn(InputBlockProb[index].Text);
        Refresh();
    }

    public void OnPressControlProbButton(string buttonName)
    {
        var (index, step) = ReadStepButton(buttonName);
        // A step keeps the single weight within 0 to 100, so 98 plus 5 gives 100; the total may
        // still differ from 100.
        weightsOf()[index] = Math.Clamp(weightsOf()[index] + step, 0, Whole);
        Refresh();
    }
}
