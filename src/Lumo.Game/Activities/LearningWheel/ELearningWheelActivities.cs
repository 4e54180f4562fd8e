/*
 * Identifies the topics; LearningScene builds speech paths from these names.
 */
namespace Lumo.Game.LearningWheel;

public enum ELearningWheelActivities
{
    Alphabets, DomesticAnimals, Vegetables, WildAnimals, Numbers, Color, SeaAnimals, Fruits, Shapes, Food, Vehicle, Piano,
}
