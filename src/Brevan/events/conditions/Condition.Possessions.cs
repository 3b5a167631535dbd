/*
 * Looks through the lists of things that m_Person owns and reports whether a match exists, or
 * compares how many there are. Picks made by content are matched on ids, while the model and type
 * tests compare a kind. Tests with a Bool pass through Is, so Bool.False asks for absence; those
 * without one can only ask for possession.
 */
using System.ComponentModel;

namespace Brevan;

// Vehicles, homes and pets. Dead pets count, except where a test says otherwise.
public sealed partial class Condition
{
    [Description("是否有车")]
    public bool HasCar(Bool has) => Is(m_Person.Cars.Count > 0, has);

    [Description("车子数量")]
    public bool Carnumber(Expression expression) => Compare(m_Person.Cars.Count, expression);

    [Description("房子数量")]
    public bool HouseNumber(Expression expression) => Compare(m_Person.RealEstates.Count, expression);

    /// <summary>
    /// Compares only the car's id; the pick's Brand plays no part.
    /// </summary>
    [Description("拥有特定的车")]
    public bool HaveSomeCar(CarPara para) => m_Person.Cars.Exists(car => car.InstanceId == para.Car);

    [Description("拥有特定的房")]
    public bool HaveSomeRealEstate(RealEstatePara para) =>
        m_Person.RealEstates.Exists(home => home.InstanceId == para.RealEstate);

    [Description("拥有特定的船")]
    public bool HaveSomeYacht(YachtPara para) => m_Person.Yachts.Exists(yacht => yacht.InstanceId == para.Yacht);

    [Description("有无某个车型")]
    public bool HasCarModel(CarModel model) => m_Person.Cars.Exists(car => car.CarModel == model);

    [Description("有无某个船型")]
    public bool HasYacht(YachtType type) => m_Person.Yachts.Exists(yacht => yacht.YachtType == type);

    [Description("有无某个飞机类型")]
    public bool HasAircraftType(AircraftType type) =>
        m_Person.Aircraft.Exists(aircraft => aircraft.AircraftType == type);

    [Description("有无飞机")]
    public bool HasAircraft() => m_Person.Aircraft.Count > 0;

    /// <summary>
    /// One yacht of another type is enough, even beside one of the given type. Owning no yacht
    /// fails.
    /// </summary>
    [Description("是否含有除某之外的船只")]
    public bool HasSomeYachtExpect(YachtType type) => m_Person.Yachts.Exists(yacht => yacht.YachtType != type);

    [Description("是否有特定的宠物")]
    public bool HaveSpecificPet(PetPara species, Bool whether) =>
        Is(m_Person.Pets.Exists(pet => pet.InstanceId == species.Pet), whether);

    /// <summary>Living pets only.</summary>
    [Description("是否养宠物")]
    public bool HavePet(Bool whether) => Is(m_Person.Pets.Exists(pet => !pet.Scrapped), whether);

    /// <summary>
    /// Reads only the category of the pick, so a pick that names a species still accepts another
    /// species of that category.
    /// </summary>
    [Description("是否养某种宠物")]
    public bool HaveSpecificPetType(PetPara category, Bool whether) =>
        Is(m_Person.Pets.Exists(pet => pet.TypeInstanceId == category.PetType), whether);

    /// <summary>
    /// One horse with an id other than the excluded one is enough, even if the excluded one is
    /// owned as well.
    /// </summary>
    [Description("有可参加比赛的马")]
    public bool HasHorseCanParticipateInEquestrianCompetition() =>
        m_Person.Pets.Exists(pet => pet.IsHorse && pet.InstanceId != PetDatabase.ExcludedEquestrianPetId);
}
