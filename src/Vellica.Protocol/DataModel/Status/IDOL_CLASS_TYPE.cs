namespace Vellica.Repository.DataModel;

/// <summary>A class of idol ranks.</summary>
public enum IDOL_CLASS_TYPE
{
    Student = 0,
    Debut = 1,
    Major = 2,
    Top = 3,
    Zenth = 4,
    SuperZenth = 5,
    Num = 6,
}
