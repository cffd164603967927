/*
 * Gives each part of the career track's eighteen milestones a name of its own, made of the part
 * and a number of missions. Each property hands its number to MilestoneAt, which turns it into a
 * place in the wired milestones array, and then picks one part of the entry found there. Nothing
 * is stored here: a read goes to the array again, so it needs the array wired and sees an entry
 * that has been replaced. The methods that colour, show and collect the track walk the array
 * itself and do not go through these names.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Garage.Rewards;

// The parts of the milestones, by their number of missions.
public sealed partial class MenuStoreManager
{
    /// <summary>
    /// 5 / 5 - 1 = 0, the first entry. The entry is found by its place alone and its own Missions
    /// is not looked at, so the array must run 5, 10, 15 and on without gaps. With two entries
    /// swapped, this name would give the row of another milestone while claiming still went by
    /// Missions.
    /// </summary>
    public MenuCareerProgressGroup careerProgressGroupFreeMission5 => MilestoneAt(5).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission10 => MilestoneAt(10).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission15 => MilestoneAt(15).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission20 => MilestoneAt(20).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission25 => MilestoneAt(25).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission30 => MilestoneAt(30).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission35 => MilestoneAt(35).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission40 => MilestoneAt(40).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission45 => MilestoneAt(45).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission50 => MilestoneAt(50).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission55 => MilestoneAt(55).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission60 => MilestoneAt(60).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission65 => MilestoneAt(65).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission70 => MilestoneAt(70).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission75 => MilestoneAt(75).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission80 => MilestoneAt(80).Free;
    public MenuCareerProgressGroup careerProgressGroupFreeMission85 => MilestoneAt(85).Free;
    /// <summary>
    /// 90 / 5 - 1 = 17, so the array needs at least 18 entries. With fewer, the names past its end
    /// throw when they are read.
    /// </summary>
    public MenuCareerProgressGroup careerProgressGroupFreeMission90 => MilestoneAt(90).Free;

    /// <summary>
    /// Comes from the same entry as the free row of the same number, so both open at the same
    /// mission count. They are claimed apart, each against its own last claimed index, so one can
    /// carry a tick while the other still waits.
    /// </summary>
    public MenuCareerProgressGroup careerProgressGroupSecondMission5 => MilestoneAt(5).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission10 => MilestoneAt(10).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission15 => MilestoneAt(15).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission20 => MilestoneAt(20).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission25 => MilestoneAt(25).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission30 => MilestoneAt(30).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission35 => MilestoneAt(35).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission40 => MilestoneAt(40).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission45 => MilestoneAt(45).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission50 => MilestoneAt(50).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission55 => MilestoneAt(55).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission60 => MilestoneAt(60).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission65 => MilestoneAt(65).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission70 => MilestoneAt(70).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission75 => MilestoneAt(75).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission80 => MilestoneAt(80).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission85 => MilestoneAt(85).Second;
    public MenuCareerProgressGroup careerProgressGroupSecondMission90 => MilestoneAt(90).Second;

    /// <summary>
    /// InitCareerProgressUI colours this image each time the panel is opened, so a colour set
    /// through this name lasts only until then.
    /// </summary>
    public Image imgCareerProgressMissionBg5 => MilestoneAt(5).Background;
    public Image imgCareerProgressMissionBg10 => MilestoneAt(10).Background;
    public Image imgCareerProgressMissionBg15 => MilestoneAt(15).Background;
    public Image imgCareerProgressMissionBg20 => MilestoneAt(20).Background;
    public Image imgCareerProgressMissionBg25 => MilestoneAt(25).Background;
    public Image imgCareerProgressMissionBg30 => MilestoneAt(30).Background;
    public Image imgCareerProgressMissionBg35 => MilestoneAt(35).Background;
    public Image imgCareerProgressMissionBg40 => MilestoneAt(40).Background;
    public Image imgCareerProgressMissionBg45 => MilestoneAt(45).Background;
    public Image imgCareerProgressMissionBg50 => MilestoneAt(50).Background;
    public Image imgCareerProgressMissionBg55 => MilestoneAt(55).Background;
    public Image imgCareerProgressMissionBg60 => MilestoneAt(60).Background;
    public Image imgCareerProgressMissionBg65 => MilestoneAt(65).Background;
    public Image imgCareerProgressMissionBg70 => MilestoneAt(70).Background;
    public Image imgCareerProgressMissionBg75 => MilestoneAt(75).Background;
    public Image imgCareerProgressMissionBg80 => MilestoneAt(80).Background;
    public Image imgCareerProgressMissionBg85 => MilestoneAt(85).Background;
    public Image imgCareerProgressMissionBg90 => MilestoneAt(90).Background;

    /// <summary>
    /// Takes its colour in the same statement as the background, so the two match after each
    /// InitCareerProgressUI. With 12 missions done, circles 5 and 10 have the completed colour and
    /// 15 to 90 the incomplete one.
    /// </summary>
    public Image imgCareerProgressMissionCircle5 => MilestoneAt(5).Circle;
    public Image imgCareerProgressMissionCircle10 => MilestoneAt(10).Circle;
    public Image imgCareerProgressMissionCircle15 => MilestoneAt(15).Circle;
    public Image imgCareerProgressMissionCircle20 => MilestoneAt(20).Circle;
    public Image imgCareerProgressMissionCircle25 => MilestoneAt(25).Circle;
    public Image imgCareerProgressMissionCircle30 => MilestoneAt(30).Circle;
    public Image imgCareerProgressMissionCircle35 => MilestoneAt(35).Circle;
    public Image imgCareerProgressMissionCircle40 => MilestoneAt(40).Circle;
    public Image imgCareerProgressMissionCircle45 => MilestoneAt(45).Circle;
    public Image imgCareerProgressMissionCircle50 => MilestoneAt(50).Circle;
    public Image imgCareerProgressMissionCircle55 => MilestoneAt(55).Circle;
    public Image imgCareerProgressMissionCircle60 => MilestoneAt(60).Circle;
    public Image imgCareerProgressMissionCircle65 => MilestoneAt(65).Circle;
    public Image imgCareerProgressMissionCircle70 => MilestoneAt(70).Circle;
    public Image imgCareerProgressMissionCircle75 => MilestoneAt(75).Circle;
    public Image imgCareerProgressMissionCircle80 => MilestoneAt(80).Circle;
    public Image imgCareerProgressMissionCircle85 => MilestoneAt(85).Circle;
    /// <summary>
    /// A milestone after this one needs more than new names: an entry at the end of the array, and
    /// a higher LastMilestone, since the mission count is capped there and would not reach it.
    /// </summary>
    public Image imgCareerProgressMissionCircle90 => MilestoneAt(90).Circle;
}
