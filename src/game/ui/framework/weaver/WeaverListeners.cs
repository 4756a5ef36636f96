namespace Ecs.Weaver;

/// <summary>A widget that follows its entity's Bool.</summary>
public interface IBoolWeaverChangeEventListener
{
    void OnChangeBool(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Color.</summary>
public interface IOnColorWeaverChangeEventListener
{
    void OnChangeColor(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's EndTime.</summary>
public interface IOnEndTimeWeaverChangeEventListener
{
    void OnChangeEndTime(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Gradient.</summary>
public interface IOnGradientWeaverChangeEventListener
{
    void OnChangeGradient(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's CardState.</summary>
public interface IOnCardButtonStateWeaverChangeEventListener
{
    void OnChangeCardButtonState(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Float.</summary>
public interface IOnFloatWeaverChangeEventListener
{
    void OnChangeFloat(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Int.</summary>
public interface IOnIntWeaverChangeEventListener
{
    void OnChangeOnInt(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Interactable.</summary>
public interface IOnInteractableWeaverChangeEventListener
{
    void OnChangeInteractable(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's LocalizationKey.</summary>
public interface IOnLocalizationKeyWeaverChangeEventListener
{
    void OnChangeLocalizationKey(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's LocalizationValue.</summary>
public interface IOnLocalizationValueWeaverChangeEventListener
{
    void OnChangeLocalizationValue(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Start.</summary>
public interface IOnStartWeaverChangeEventListener
{
    void OnChangeStart(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's String.</summary>
public interface IOnStringWeaverChangeEventListener
{
    void OnChangeString(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's SpriteArray.</summary>
public interface ISpriteArrayWeaverChangeEventListener
{
    void OnChangeSpriteArray(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Sprite.</summary>
public interface IOnSpriteWeaverChangeEventListener
{
    void OnChangeSprite(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's StringArray.</summary>
public interface IStringArrayChangeEventWeaverListener
{
    void OnChangeStringArray(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Time.</summary>
public interface IOnTimeWeaverChangeEventListener
{
    void OnChangeTime(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Vector2Array.</summary>
public interface IVector2ArrayWeaverChangeEventListener
{
    void OnChangeVector2Array(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Vector2.</summary>
public interface IVector2WeaverChangeEventListener
{
    void OnChangeVector2(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's Visible.</summary>
public interface IVisibleWeaverChangeEventListener
{
    void OnChangeVisible(WeaverEntity entity);
}

/// <summary>A widget that follows its entity's WorkRequirements.</summary>
public interface IOnWorkRequirementsWeaverChangeEventListener
{
    void OnChangeWorkRequirements(WeaverEntity entity);
}
