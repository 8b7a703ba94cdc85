/*
 * Names the missions and reward currencies that the rest of MissionsMainController works with. A
 * report arrives as a missionName, and missionsIndex turns it into a position in the catalogue by
 * matching missionID. Completion and collection marks are stored under that position, while the
 * achievement is looked up by the number given here.
 */
namespace Zulidance.Game;

public sealed partial class MissionsMainController
{
    /// <summary>The game's missions, by number. Every part of the game reports progress by these.</summary>
    public enum missionName
    {
        /// <summary>
        /// The names only describe the goals: the target that counts is missionNumberToComplete in
        /// the catalogue record, so editing a name changes no rule. Renumbering a member would make
        /// its reports ask for another mission's achievement.
        /// </summary>
        Mission0_Time_to_start_Have_the_first_practice = 0,
        Mission1_Go_through_the_tutorial = 1,
        Mission2_Level_up_3_times = 2,
        Mission3_Cuddle_your_pet_10_times_today = 3,
        Mission4_Perform_for_the_first_time = 4,
        Mission5_Improve_your_dance_skills_have_5_practices = 5,
        Mission6_Use_all_special_effects_in_one_performance = 6,
        Mission7_Use_all_cameras_during_one_performance = 7,
        Mission8_Take_a_shower_5_times = 8,
        Mission9_Perform_3_times = 9,
        /// <summary>
        /// Progress is kept per mission under the record's mission_name, not shared between similar
        /// goals. A report for a mission that is not open reaches only its achievement, so
        /// performances made before this one opens add to its count only if the record has a
        /// countFrom source.
        /// </summary>
        Mission10_Perform_5_times = 10,
        Mission11_Go_to_sleep_10_times = 11,
        Mission12_Have_30_meals = 12,
        /// <summary>
        /// A report may carry more than one step. In a record of the multipleSameMissions kind with
        /// a target of 20, reports of 15 and then 10 store 15 and then min(25, 20) = 20, which
        /// completes it.
        /// </summary>
        Mission13_Win_20_coins_by_playing_Tic_Tac_Toe = 13,
        Mission14_Reach_round_4_in_the_Color_Flip_game = 14,
        Mission15_Match_10_diamonds_at_once_in_the_game_Gem_Chain = 15,
        Mission16_Earn_20_coins_in_Line_puzzle_game = 16,
        Mission17_Earn_50_coins_in_Block_jump_game = 17,
        Mission18_Win_5_times_in_Tic_Tac_Toe_game_in_easy_mode = 18,
        Mission19_Reach_round_8_in_Color_Flip = 19,
        Mission20_Earn_3_stars_in_the_game_Gem_Chain_5_times = 20,
        Mission21_Keep_yourself_busy_Earn_50_coins_in_Line_puzzle_game = 21,
        Mission22_Earn_200_coins_in_Block_jump_game = 22,
        Mission23_Have_10_practices = 23,
        Mission24_Win_10_times_in_the_game_Tic_Tac_Toe_in_easy_mode = 24,
        Mission25_Win_70_coins_in_Color_Flip_game = 25,
        Mission26_Reach_a_score_of_4000_in_the_game_Gem_Chain = 26,
        Mission27_Its_time_for_some_brain_exercise_Earn_200_coins_in_the_game_Line_puzzle = 27,
        Mission28_Earn_1000_coins_in_Block_jump_game = 28,
        Mission29_Perform_10_times = 29,
        Mission30_Visit_Beauty_salon_20_times = 30,
        Mission31_Play_the_Gem_Chain_game_5_times = 31,
        Mission32_Match_5_diamonds_at_once_in_a_game_the_Gem_Chain_game = 32,
        Mission33_Have_20_excellent_practices = 33,
        Mission34_Visit_Hospital_15_times = 34,
        Mission35_Show_6_moves_in_a_performance = 35,
        /// <summary>
        /// For a record that is only of the multipleDiffMissions kind, the part number sent with a
        /// report is remembered, so the same part reported twice counts once.
        /// </summary>
        Mission36_Put_on_10_different_pairs_of_ballet_shoes = 36,
        Mission37_Earn_coins_and_get_your_pet_something_pretty_by_playing_the_game_Tic_Tac_Toe_15_times_today = 37,
        Mission38_Take_a_picture_of_your_pet_in_10_different_costumes = 38,
        Mission39_Show_10_different_dance_moves = 39,
        Mission40_Have_7_victories_in_the_game_Tic_Tac_Toe_in_hard_mode = 40,
        Mission41_Win_150_coins_in_Color_Flip_game = 41,
        Mission42_Play_the_Gem_Chain_game_10_times = 42,
        Mission43_Play_the_game_Line_puzzle_5_times_in_one_day = 43,
        Mission44_Play_the_game_Block_jump_10_times_in_one_day = 44,
        Mission45_Play_the_Gem_Chain_game_20_times = 45,
        Mission46_How_fast_are_you_Play_the_game_Color_Flip_10_times_today_and_see_for_yourself = 46,
        Mission47_Earn_100_coins_by_playing_the_game_Gem_Chain = 47,
        Mission48_Receive_20_trophies = 48,
        Mission49_Show_15_different_dance_moves = 49,
        Mission50_Show_8_moves_in_a_performance = 50,
        Mission51_Make_no_mistakes_during_the_practice = 51,
        Mission52_Receive_prima_ballerina_title = 52,
        Mission53_Become_prima_ballerina_assoluta = 53,
        Mission54_Show_all_dance_moves = 54,
        Mission55_Perform_50_times = 55,
        Mission56_Have_40_excellent_practices = 56,
    }

    /// <summary>The currency of a mission's reward.</summary>
    public enum missionRewardType
    {
        /// <summary>
        /// CollectRewardForMission credits the reward amount as diamonds only for this value.
        /// </summary>
        Diamonds = 0,
        Coins = 1,
    }
}
