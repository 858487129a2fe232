/*
 * Checks how CustomConditionEvaluator decides a hint's XML condition against the state of the
 * room. The constructor fixes that state for every case: RobotPosition is 2 and SafeDialUnlocked
 * is set. Holds parses a fragment and passes on its first node, or null for an empty one, and the
 * two theories separate conditions that are decided silently from those that log an error.
 */
using System.Xml.Linq;
using Strongroom.Core;

namespace Strongroom.Tests.Core;

public sealed class HintConditionTests : IDisposable
{
    readonly TestRoom room = new();
    readonly RoomModel model;

    public HintConditionTests()
    {
        model = room.Start();
        model.SetCustom("RobotPosition", 2);
        model.SetFlag("SafeDialUnlocked");
        // Lines logged while the room was set up would otherwise count against the tests that
        // expect none or exactly one.
        room.Game.ClearErrors();
    }

    public void Dispose() => room.Dispose();

    /// <summary>Reads a condition the way the hint list holds it: the first child node of its condition element.</summary>
    bool Holds(string condition) =>
        new CustomConditionEvaluator(model).Evaluate(XDocument.Parse($"<condition>{condition}</condition>").Root!.FirstNode);

    /// <summary>
    /// Whatever is not recognised holds: EQ differs by case and h:eq by namespace, so neither is
    /// compared with 5. With a flag the key need only be non-empty, and a value outranks the flag:
    /// value 3 against position 2 fails although SafeDialUnlocked is set. Comments and text between
    /// elements are passed over.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("<and/>", true)]
    [InlineData("<or/>", false)]
    [InlineData("<unknown/>", true)]
    [InlineData("<EQ key='RobotPosition' value='5'/>", true)]
    [InlineData("<h:eq xmlns:h='urn:hint' key='RobotPosition' value='5'/>", true)]
    [InlineData("<eq key='RobotPosition' value='2'/>", true)]
    [InlineData("<eq key='RobotPosition' value='3'/>", false)]
    [InlineData("<neq key='RobotPosition' value='3'/>", true)]
    [InlineData("<gt key='RobotPosition' value='1'/>", true)]
    [InlineData("<gt key='RobotPosition' value='2'/>", false)]
    [InlineData("<gte key='RobotPosition' value='2'/>", true)]
    [InlineData("<lt key='RobotPosition' value='2'/>", false)]
    [InlineData("<lte key='RobotPosition' value='2'/>", true)]
    [InlineData("<eq key='x' flag='SafeDialUnlocked'/>", true)]
    [InlineData("<eq key='x' flag='GetItemBattery'/>", false)]
    [InlineData("<neq key='x' flag='GetItemBattery'/>", true)]
    [InlineData("<eq flag='GetItemBattery'/>", true)]
    [InlineData("<eq key='' flag='GetItemBattery'/>", true)]
    [InlineData("<eq key='RobotPosition' value='3' flag='SafeDialUnlocked'/>", false)]
    [InlineData("<eq key='RobotPosition'/>", true)]
    [InlineData("<not><eq key='RobotPosition' value='2'/></not>", false)]
    [InlineData("<not><!-- first --><eq key='RobotPosition' value='3'/></not>", true)]
    [InlineData("<not/>", true)]
    [InlineData("<and><eq key='RobotPosition' value='2'/>text<neq key='x' flag='SafeDialUnlocked'/></and>", false)]
    [InlineData("<or><eq key='RobotPosition' value='9'/><lt key='CoinLockerState' value='1'/></or>", true)]
    public void A_condition_is_decided_by_the_room_state(string condition, bool expected)
    {
        Assert.Equal(expected, Holds(condition));
        Assert.Empty(room.Errors);
    }

    /// <summary>
    /// A missing value is an error for gt, whereas the same gap in an eq simply holds without a log
    /// line.
    /// </summary>
    [Theory]
    [InlineData("<gt key='RobotPosition'/>", "Error evaluating gt condition: ")]
    [InlineData("<lte key='RobotPosition' value='abc'/>", "Error evaluating lte condition: ")]
    [InlineData("<eq key='Nowhere' value='1'/>", "Error evaluating eq condition: ")]
    [InlineData("<neq key='x' flag='Nowhere'/>", "Error evaluating neq condition: ")]
    public void A_faulty_comparison_is_logged_and_counts_as_true(string condition, string logged)
    {
        // The enclosing and shows that the failure is caught at the comparison itself: it counts
        // as a true child, and the outer condition still gets its result.
        Assert.True(Holds($"<and>{condition}</and>"));
        Assert.StartsWith(logged, Assert.Single(room.Errors));
    }
}
